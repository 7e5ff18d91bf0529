namespace Rimshot.Engine.Scenes;

/// <summary>
/// One behaviour of a <see cref="Scenes.SceneObject"/>. Its constructor only takes values; its life begins with
/// <see cref="OnCreate"/>, the first time its object is active in a scene.
/// </summary>
public abstract class Component : IDestroyable
{
    private SceneObject? _sceneObject;
    private bool _hasStartedRoutines;

    public SceneObject SceneObject => _sceneObject ?? throw new InvalidOperationException($"{GetType().Name} is on no scene object.");

    public Transform Transform => SceneObject.Transform;

    /// <summary>The component's own switch, apart from whether its object is active.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>: created, enabled and on an active object.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    public bool IsCreated { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Its place in the order in which components were authored, across all scenes; 0 until it is in one.</summary>
    internal long Order { get; set; }

    internal bool HasHadFirstFrame { get; set; }

    public T? Get<T>()
        where T : class => SceneObject.Get<T>();

    public T Require<T>()
        where T : class => SceneObject.Require<T>();

    /// <summary>
    /// Runs <paramref name="steps"/> up to their first wait now, and the rest while this component's object stays active.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Start(steps, needsActiveOwner: true);

    public void StopAllRoutines() => StopRoutines(includeDelayedCalls: false);

    /// <summary>Calls <paramref name="action"/> after some scaled time, active or not, unless this component is destroyed first.</summary>
    public Routine CallLater(float seconds, Action action)
    {
        return Start(Steps(), needsActiveOwner: false);

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    /// <summary>Ends this component and takes it off its object, which lives on.</summary>
    public void Remove()
    {
        End();
        SceneObject.Detach(this);
    }

    internal void AttachTo(SceneObject sceneObject) =>
        _sceneObject =
            _sceneObject is null ? sceneObject : throw new InvalidOperationException($"{GetType().Name} is on an object already.");

    internal void Create()
    {
        if (IsCreated || IsDestroyed)
            return;
        IsCreated = true;
        Run(Step.Create);
    }

    /// <summary>Runs the enable or disable step if the component's or its object's state calls for it.</summary>
    internal void Refresh()
    {
        if (!IsCreated)
            return;
        var isObjectActive = SceneObject.IsActiveInHierarchy;
        if (!isObjectActive)
            StopAllRoutines();

        var shouldRun = Enabled && isObjectActive && !IsDestroyed;
        if (shouldRun == IsActiveAndEnabled)
            return;
        IsActiveAndEnabled = shouldRun;
        Launch.Current.Components.NoteToggled(this);
        Run(shouldRun ? Step.Enable : Step.Disable);
    }

    internal void End()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Refresh();
        if (IsCreated)
            Run(Step.Destroy);
        StopRoutines(includeDelayedCalls: true);
        if (Order != 0)
            Launch.Current.Components.NoteDestroyed();
    }

    internal void Run(Step step)
    {
        try
        {
            switch (step)
            {
                case Step.Create: OnCreate(); break;
                case Step.Enable: OnEnable(); break;
                case Step.FirstFrame: OnFirstFrame(); break;
                case Step.Frame: OnFrame(); break;
                case Step.LateFrame: OnLateFrame(); break;
                case Step.PhysicsStep: OnPhysicsStep(); break;
                case Step.Disable: OnDisable(); break;
                case Step.Destroy: OnDestroy(); break;
                case Step.FocusGained or Step.FocusLost: OnFocus(step == Step.FocusGained); break;
                case Step.Paused or Step.Resumed: OnPause(step == Step.Paused); break;
                case Step.Quit: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Launch.Current.Report(exception);
        }
    }

    /// <summary>Once, when the object is first active in a scene, whether or not the component is enabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the component's first frame or physics step, after every creation step of its scene.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnFrame() { }

    /// <summary>After every frame step, routine and tween of the frame.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary>Before each step of the physics world.</summary>
    protected virtual void OnPhysicsStep() { }

    protected virtual void OnDisable() { }

    /// <summary>Once, and only if <see cref="OnCreate"/> has run.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnFocus(bool hasFocus) { }

    /// <summary>When frames stop running, and when they start again.</summary>
    protected virtual void OnPause(bool isPaused) { }

    protected virtual void OnQuit() { }

    private Routine Start(IEnumerator<Wait> steps, bool needsActiveOwner)
    {
        _hasStartedRoutines = true;
        return Launch.Current.Routines.Start(this, steps, needsActiveOwner);
    }

    private void StopRoutines(bool includeDelayedCalls)
    {
        if (_hasStartedRoutines)
            Launch.Current.Routines.StopAll(this, includeDelayedCalls);
    }
}
