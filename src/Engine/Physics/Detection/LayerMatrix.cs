/*
 * Keeps a 32-bit mask of ignored layers for each layer; Set writes the pair into both masks, so
 * Meet answers alike whichever collider comes first.
 */
namespace Dromoria.Engine.Physics;

/// <summary>Which of the 32 layers meet which. At first all do.</summary>
internal sealed class LayerMatrix
{
    private readonly int[] ignored = new int[32];

    public static bool Holds(int mask, int layer) => (mask & 1 << layer) != 0;

    public bool Meet(Collider a, Collider b) => !Holds(ignored[a.Owner.Layer], b.Owner.Layer);

    public void Set(int a, int b, bool meet)
    {
        ignored[a] = meet ? ignored[a] & ~(1 << b) : ignored[a] | 1 << b;
        ignored[b] = meet ? ignored[b] & ~(1 << a) : ignored[b] | 1 << a;
    }
}
