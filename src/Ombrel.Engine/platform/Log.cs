namespace Ombrel.Engine.Platform;

/// <summary>The game's log. Any thread may write to it; the program decides where the lines go.</summary>
public sealed class Log
{
    public event Action<LogLine>? Written;

    public void Info(string text) => Written?.Invoke(new(LogLevel.Info, text));

    public void Warning(string text) => Written?.Invoke(new(LogLevel.Warning, text));

    public void Error(string text, Exception? exception = null) => Written?.Invoke(new(LogLevel.Error, text, exception));
}

public enum LogLevel { Info, Warning, Error }

public readonly record struct LogLine(LogLevel Level, string Text, Exception? Exception = null);
