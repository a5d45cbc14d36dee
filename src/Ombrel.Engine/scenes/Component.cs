namespace Ombrel.Engine.Scenes;

/// <summary>One ability of a scene object. It is created when its object first becomes active, and then enabled.</summary>
public abstract class Component : IPiece
{
    private bool isCreated;

    public SceneObject Owner
    {
        get => field ?? throw new InvalidOperationException($"{GetType().Name} is on no object yet.");
        internal set => field = field is null ? value : throw new InvalidOperationException($"{GetType().Name} is already on {field}.");
    }

    /// <summary>The component's own switch.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (isCreated) Refresh();
        }
    } = true;

    /// <summary>Enabled, and on an active object.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    public Runtime Runtime { get => field ?? Runtime.Current; private set; }

    protected Clock Time => Runtime.Time;
    protected SceneDirector Scenes => Runtime.Scenes;
    protected PhysicsWorld Physics => Runtime.Physics;
    protected ProgressStore Store => Runtime.Store;
    protected InputState Input => Runtime.Input;
    protected Chance Chance => Runtime.Chance;
    protected AudioSystem Audio => Runtime.Audio;
    protected Log Log => Runtime.Log;
    protected IDevice Device => Runtime.Device;

    /// <summary>Takes the component off its object at the end of the frame.</summary>
    public void Remove() => Scenes.RemoveAtEndOfFrame(this);

    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    /// <summary>Brings the component's life in line with its switch and its object.</summary>
    internal virtual void Refresh()
    {
        if (!isCreated && Owner.IsActive && !IsDestroyed)
        {
            isCreated = true;
            Runtime = Owner.Runtime!;
            this.Call(static c => c.OnCreate());
        }

        var shouldRun = isCreated && Enabled && Owner.IsActive && !IsDestroyed;
        if (shouldRun == IsRunning) return;

        IsRunning = shouldRun;
        OnRunningChanged();
        this.Call(shouldRun ? static c => c.OnEnable() : static c => c.OnDisable());
    }

    internal void End()
    {
        if (IsDestroyed) return;

        IsDestroyed = true;
        Refresh();
        if (isCreated) this.Call(static c => c.OnDestroy());
    }

    internal void Report(Exception exception) => Runtime.Log.Error($"{GetType().Name} on {Owner} failed.", exception);

    private protected virtual void OnRunningChanged()
    {
    }
}

/// <summary>What a scene object is put together from: components and child objects.</summary>
public interface IPiece;
