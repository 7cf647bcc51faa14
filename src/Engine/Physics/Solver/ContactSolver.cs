using System.Runtime.InteropServices;

namespace Dromoria.Engine.Physics;

/// <summary>Solves a step's contacts and tyres together, by sequential impulses.</summary>
internal sealed class ContactSolver
{
    private const int Iterations = 8;
    private const int PushIterations = 4;

    /// <summary>Overlap that is left alone, so that resting contacts stay in touch.</summary>
    private const float Slop = 0.002f;
    private const float LongestPush = 0.5f;

    private readonly List<ImpulseRow> rows = [];
    private readonly List<(int Row, int NormalRow, float Friction)> frictions = [];
    private readonly List<(int Row, Collider Own, Contact Contact)> contacts = [];
    private float step;

    public void Begin(float stepLength)
    {
        step = stepLength;
        rows.Clear();
        frictions.Clear();
        contacts.Clear();
    }

    /// <summary>Keeps a hull out of another collider. The normal points at the hull.</summary>
    public void AddContact(ConvexCollider hull, Collider other, Vector3 point, Vector3 otherPoint, Vector3 normal, float gap)
    {
        Motion a = hull.Body!.Motion;
        Motion b = other.Body?.Motion ?? Motion.Fixed;
        int row = AddStop(new ImpulseRow(a, point, b, otherPoint, normal), gap);
        contacts.Add((row, hull, new Contact(other, point, normal)));

        float friction = other.Body is null ? hull.Friction : Math.Min(hull.Friction, other.Body.Hull.Friction);
        if (friction > 0)
        {
            Vector3 tangent = Vector3.Normalize(Vector3.Cross(normal, Math.Abs(normal.X) < 0.5f ? Vector3.UnitX : Vector3.UnitY));
            frictions.Add((AddGrip(new ImpulseRow(a, point, b, otherPoint, tangent), 0), row, friction));
            frictions.Add((AddGrip(new ImpulseRow(a, point, b, otherPoint, Vector3.Cross(normal, tangent)), 0), row, friction));
        }
    }

    /// <summary>Adds a row that lets the gap close and no more; a negative gap is pushed open.</summary>
    public int AddStop(ImpulseRow row, float gap)
    {
        row.Target = -Math.Max(gap, 0) / step;
        row.PushTarget = Math.Clamp(-gap - Slop, 0, LongestPush) / step;
        row.MaxImpulse = float.MaxValue;
        rows.Add(row);
        return rows.Count - 1;
    }

    /// <summary>Adds a row that stops sliding either way, with no more than the given force.</summary>
    public int AddGrip(ImpulseRow row, float newtons)
    {
        row.MaxImpulse = newtons * step;
        row.MinImpulse = -row.MaxImpulse;
        rows.Add(row);
        return rows.Count - 1;
    }

    public bool Bears(int row) => rows[row].Impulse > 0 || rows[row].PushTarget > 0;

    public void Solve()
    {
        Span<ImpulseRow> all = CollectionsMarshal.AsSpan(rows);
        for (int i = 0; i < Iterations; i++)
        {
            foreach (ref ImpulseRow row in all)
            {
                row.Solve();
            }

            foreach ((int row, int normalRow, float friction) in frictions)
            {
                all[row].MaxImpulse = all[normalRow].Impulse * friction;
                all[row].MinImpulse = -all[row].MaxImpulse;
            }
        }

        for (int i = 0; i < PushIterations; i++)
        {
            foreach (ref ImpulseRow row in all)
            {
                if (row.PushTarget > 0)
                {
                    row.SolvePush();
                }
            }
        }
    }

    /// <summary>Reports the contacts that came true; the rest were only near misses.</summary>
    public void Report(TouchLog touches)
    {
        foreach ((int row, Collider own, Contact contact) in contacts)
        {
            if (Bears(row))
            {
                touches.Touch(own, contact);
            }
        }
    }
}
