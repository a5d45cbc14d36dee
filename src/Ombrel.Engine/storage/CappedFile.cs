using Channel = System.Threading.Channels.Channel;

namespace Ombrel.Engine.Storage;

/// <summary>Appends lines to a file from a worker. A full file becomes the one ".old" file, so the two never outgrow the cap.</summary>
public sealed class CappedFile : IDisposable
{
    private const int MostWaitingLines = 4096;

    private readonly System.Threading.Channels.Channel<string> lines = Channel.CreateBounded<string>(MostWaitingLines);
    private readonly Task writer;

    public CappedFile(string path, long capBytes = 1 << 20) => writer = Task.Run(() => Drain(path, capBytes / 2));

    /// <summary>Never waits: a line that the disk cannot keep up with is dropped.</summary>
    public void Append(string line) => lines.Writer.TryWrite(line);

    public void Dispose()
    {
        lines.Writer.TryComplete();
        writer.Wait();
    }

    private async Task Drain(string path, long limit)
    {
        await foreach (var line in lines.Reader.ReadAllAsync())
        {
            try
            {
                var file = new FileInfo(path);
                if (file.Exists && file.Length + line.Length >= limit) file.MoveTo(path + ".old", overwrite: true);
                File.AppendAllText(path, line + "\n");
            }
            catch (Exception error) when (error.IsDiskFault())
            {
                // There is nowhere left to report this, and play matters more.
            }
        }
    }
}
