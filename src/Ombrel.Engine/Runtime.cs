namespace Ombrel.Engine;

/// <summary>One running game: its subsystems, and the order in which a frame goes through them.</summary>
public sealed class Runtime : IDisposable
{
    [ThreadStatic] private static Runtime? current;

    private bool isInFront = true;

    public Runtime(BuildList build, Host host)
    {
        current = this;
        Host = host;
        Chance = new Chance(host.Seed);
        Audio = new AudioSystem(this);
        Scheduler = new Scheduler(Time);
        Scenes = new SceneDirector(this, build);
        Graphics = new GraphicsState(this);
        Input = new InputState(Screen);
        Interface = new UserInterface(this);
        Scenes.Unloaded += Graphics.LeaveScene;
    }

    /// <summary>The game that this thread last made or ran.</summary>
    public static Runtime Current => current ?? throw new InvalidOperationException("No game is running on this thread.");

    public Host Host { get; }
    public Log Log => Host.Log;
    public ProgressStore Store => Host.Store;
    public IDevice Device => Host.Device;
    public TimeProvider Calendar => Host.Calendar;
    public Chance Chance { get; }
    public AudioSystem Audio { get; }
    public Clock Time { get; } = new();
    public SceneDirector Scenes { get; }
    public PhysicsWorld Physics { get; } = new();
    public GraphicsState Graphics { get; }
    public Screen Screen { get; } = new();
    public InputState Input { get; }
    public UserInterface Interface { get; }

    /// <summary>While set, the focus is lost and frames stand still, but for canvases that work while frozen and their effects.</summary>
    public bool IsFrozen
    {
        get;
        set
        {
            field = value;
            SetFocus(isInFront);
        }
    }

    public bool HasFocus { get; private set; } = true;
    public bool WantsToQuit { get; private set; }

    /// <summary>Raised when the player closes the window, for the game to ask first; if nothing listens, the game ends.</summary>
    public event Action? CloseAsked;

    internal Scheduler Scheduler { get; }
    internal SceneIndex Index { get; } = new();
    internal Callbacks Callbacks { get; } = new();
    internal Dictionary<object, object> RunWideValues { get; } = [];

    /// <summary>The enabled components of a class or interface on active objects, oldest first.</summary>
    public ActiveSet<T> Active<T>() where T : class => new(Index.OfType(typeof(T)));

    public void MakeCurrent() => current = this;

    /// <summary>Runs one frame.</summary>
    public void Step()
    {
        MakeCurrent();
        if (IsFrozen) Interface.Update();
        else RunFrame();
        Interface.Animate();
        Audio.Advance();
    }

    /// <summary>Tells the behaviours that the game went to the back or came to the front.</summary>
    public void SetFocus(bool focused)
    {
        isInFront = focused;
        if (HasFocus == (focused && !IsFrozen)) return;

        MakeCurrent();
        HasFocus = !HasFocus;
        Callbacks.Run(Hook.Focus);
    }

    /// <summary>Asks the program to end after this frame.</summary>
    public void Quit() => WantsToQuit = true;

    /// <summary>The player closed the window.</summary>
    public void AskToClose()
    {
        MakeCurrent();
        if (CloseAsked is null) Quit();
        else CloseAsked();
    }

    public void Dispose()
    {
        MakeCurrent();
        Scenes.UnloadAll();
        Physics.Dispose();
    }

    private void RunFrame()
    {
        Time.BeginFrame();
        Callbacks.RunFirstFrames();
        while (Time.BeginPhysicsStep())
        {
            Physics.StartStep();
            Callbacks.Run(Hook.PhysicsStep);
            Physics.Step(Time.Delta);
        }

        Physics.Show(Time.PhysicsBlend);
        Interface.Update();
        if (Input.Pointer.WasPressed && Graphics.MainCamera is { } camera)
        {
            Physics.Press(camera.RayThrough(Input.Pointer.Position), camera.Far);
        }

        Callbacks.Run(Hook.Frame);
        Scheduler.RunTimedCalls();
        Scheduler.Resume(WaitPhase.Frame);
        Animator.AdvanceAll(this);
        Callbacks.Run(Hook.AfterFrame);
        Graphics.Advance(Time.Delta);
        Scheduler.Resume(WaitPhase.EndOfFrame);
        Scenes.EndFrame();
        Index.Compact();
        Callbacks.Compact();
    }
}
