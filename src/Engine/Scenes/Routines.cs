/*
 * Steps through the enumerators that components start, one list serving them all. Start runs a
 * routine at once up to its first wait, and Resume later advances those whose kind of wait matches
 * the moment. Stopping only marks a routine, and Resume drops the marked ones after its loop.
 */
namespace Dromoria.Engine;

/// <summary>Resumes the routines that components have started.</summary>
internal static class Routines
{
    private static readonly List<Routine> Running = [];

    public static void Start(Component owner, IEnumerable<Wait> steps)
    {
        if (owner.Owner.IsActiveInScene)
        {
            var routine = new Routine(owner, steps.GetEnumerator());
            // Listed before its first step, so that a stop called from within that step finds it.
            Running.Add(routine);
            routine.Advance();
        }
    }

    public static void Stop(Component owner)
    {
        foreach (var routine in Running)
        {
            routine.IsOver |= routine.Owner == owner;
        }
    }

    public static void Resume(bool atEndOfFrame)
    {
        // Those started along the way have had their turn.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i].IsDue(atEndOfFrame))
            {
                Running[i].Advance();
            }
        }

        Running.RemoveAll(routine => routine.IsOver);
    }

    private sealed class Routine(Component owner, IEnumerator<Wait> steps)
    {
        private Wait wait;
        private int lastFrame;

        public Component Owner => owner;

        public bool IsOver { get; set; }

        /// <summary>
        /// An ordinary wait gets one step a frame: a routine started in frame 10 goes on in frame
        /// 11 at the earliest. End-of-frame waits are exempt, so they can end in the same frame.
        /// </summary>
        public bool IsDue(bool atEndOfFrame) =>
            !IsOver && wait.IsForEndOfFrame == atEndOfFrame && (atEndOfFrame || lastFrame != GameTime.FrameCount);

        public void Advance()
        {
            try
            {
                if (wait.IsOver)
                {
                    lastFrame = GameTime.FrameCount;
                    var goesOn = steps.MoveNext();
                    // Or-ed in, to keep a stop made during the step.
                    IsOver |= !goesOn;
                    wait = steps.Current;
                }
            }
            catch (Exception fault)
            {
                IsOver = true;
                Log.Fault(fault, $"a routine of {owner.GetType().Name}");
            }
        }
    }
}
