namespace Ombrel.Engine.Graphics;

/// <summary>Gives off particles of one or more styles. It starts whenever it is shown, unless told otherwise.</summary>
public sealed class ParticleEmitter(params ParticleStyle[] styles) : Component
{
    private Vector3 lastPosition;

    public ParticleSwarm[] Swarms { get; } = Array.ConvertAll(styles, style => new ParticleSwarm(style));
    public bool PlaysWhenShown { get; set; } = true;
    public bool IsPlaying { get; private set; }

    /// <summary>Particles a second, in place of the first style's rate; the other styles keep their proportion to it.</summary>
    public float Rate { get; set; } = styles[0].Rate;

    /// <summary>Multiplies the colours of particles born from now on.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Sets off the bursts and starts the flow. A flow that is already running is left alone.</summary>
    public void Play()
    {
        if (IsPlaying || !Owner.IsActive) return;

        lastPosition = Owner.Position;
        foreach (var swarm in Swarms)
        {
            IsPlaying |= swarm.Style.Rate > 0;
            for (var i = 0; i < swarm.Style.Burst; i++) Emit(swarm, lastPosition);
        }
    }

    /// <summary>Ends the flow; the particles in the air live on.</summary>
    public void Stop() => IsPlaying = false;

    internal void Advance(float seconds)
    {
        foreach (var swarm in Swarms) swarm.Advance(seconds);
        if (!IsPlaying) return;

        var position = Owner.Position;
        var share = styles[0].Rate > 0 ? Rate / styles[0].Rate : 1;
        foreach (var swarm in Swarms)
        {
            // Spread along the way, so that a fast emitter leaves a stream and not clumps.
            var due = swarm.TakeDue(seconds * share);
            for (var i = 1; i <= due; i++) Emit(swarm, Vector3.Lerp(lastPosition, position, (float)i / due));
        }

        lastPosition = position;
    }

    protected override void OnEnable()
    {
        if (PlaysWhenShown) Play();
    }

    protected override void OnDisable()
    {
        Stop();
        foreach (var swarm in Swarms) swarm.Clear();
    }

    private void Emit(ParticleSwarm swarm, Vector3 position)
    {
        var pose = swarm.Style.Space == ParticleSpace.World ? Owner.ToWorld with { Translation = position } : Matrix4x4.Identity;
        swarm.Emit(pose, Tint, Runtime.Graphics.Scatter);
    }
}
