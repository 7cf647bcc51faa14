namespace Dromoria.Engine;

/// <summary>One behaviour of a scene object. The frame loop calls the passes it overrides, in order of creation.</summary>
public abstract class Component
{
    private bool enabled = true;
    private bool isCreated;

    /// <summary>Set when the component is added, so not yet usable in a constructor.</summary>
    public SceneObject Owner { get; internal set; } = null!;

    public Transform Transform => Owner.Transform;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            RefreshActivity();
        }
    }

    /// <summary>Enabled, on an object that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsAdmitted { get; set; }

    internal bool IsStarted { get; set; }

    /// <summary>Runs a routine up to its first wait. It ends early if the owner is deactivated or destroyed.</summary>
    public void StartRoutine(IEnumerable<Wait> routine) => Routines.Start(this, routine);

    public void StopRoutines() => Routines.Stop(this);

    /// <summary>Once, when the object is first active; the rest of its scene or prefab already exists.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first frame or physics step.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    /// <summary>The immediate-mode drawing pass, once a frame. It runs headless too, as buttons act in it.</summary>
    protected virtual void OnDraw() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>The window was minimised (true) or restored (false).</summary>
    protected virtual void OnBackground(bool isInBackground) { }

    protected virtual void OnQuit() { }

    /// <summary>Runs one pass. A fault in it is logged and stops nothing else.</summary>
    internal void Run(Pass pass)
    {
        try
        {
            Dispatch(pass);
        }
        catch (Exception fault)
        {
            Log.Fault(fault, $"{GetType().Name} on {Owner.Name}");
        }
    }

    internal void RefreshActivity()
    {
        if (!IsAdmitted)
        {
            return;
        }

        if (!Owner.IsActiveInScene)
        {
            StopRoutines();
        }
        else if (!isCreated)
        {
            isCreated = true;
            Run(Pass.Create);
        }

        if (IsRunning != (enabled && Owner.IsActiveInScene))
        {
            IsRunning = !IsRunning;
            Passes.NoteActivity(this);
            Run(IsRunning ? Pass.Enable : Pass.Disable);
        }
    }

    internal void Retire()
    {
        if (isCreated)
        {
            Run(Pass.Destroy);
        }
    }

    private void Dispatch(Pass pass)
    {
        switch (pass)
        {
            case Pass.Create: OnCreate(); break;
            case Pass.Enable: OnEnable(); break;
            case Pass.Start: OnStart(); break;
            case Pass.PhysicsStep: OnPhysicsStep(); break;
            case Pass.Frame: OnFrame(); break;
            case Pass.LateFrame: OnLateFrame(); break;
            case Pass.Draw: OnDraw(); break;
            case Pass.Disable: OnDisable(); break;
            case Pass.Destroy: OnDestroy(); break;
            case Pass.Background: OnBackground(FrameLoop.IsInBackground); break;
            case Pass.Quit: OnQuit(); break;
        }
    }
}
