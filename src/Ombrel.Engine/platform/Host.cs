namespace Ombrel.Engine.Platform;

/// <summary>Everything that a game is given by the program that runs it.</summary>
public sealed record Host
{
    public int Seed { get; init; }
    public Log Log { get; init; } = new();
    public ProgressStore Store { get; init; } = new();
    public IDevice Device { get; init; } = new VirtualDevice();
    public TimeProvider Calendar { get; init; } = TimeProvider.System;

    /// <summary>Services of the layers above the engine, looked up by type.</summary>
    public IReadOnlyList<object> Services { get; init; } = [];

    public T? Service<T>() where T : class
    {
        for (var i = 0; i < Services.Count; i++)
        {
            if (Services[i] is T service) return service;
        }

        return null;
    }
}
