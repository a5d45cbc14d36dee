/*
 * Exercises progress saving and the capped log on real files in a temporary folder that Dispose
 * deletes. SaveCash and ReadCash each open and dispose their own ProgressFile, so a value passes
 * between them only by way of the disk. Open sends the log into lines, where a test can look for
 * reported failures. Damage is made by writing the files directly, and a crash by killing a
 * separate process.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using Ombrel.Desktop.Machine;

namespace Ombrel.Tests.Engine.Storage;

public sealed class ProgressFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("ombrel").FullName;
    private readonly List<string> lines = [];

    private string Progress => Path.Combine(folder, "progress.json");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_change_reaches_the_file_by_itself_in_the_published_layout()
    {
        using var file = Open();
        // The later SetInt must remove this text, so Cash appears under ints only. Names differ by
        // case, which makes cash an entry of its own.
        file.Store.SetText("Cash", "replaced by a value of another type");
        file.Store.SetInt("Cash", 5);
        file.Store.SetFloat("cash", 0.5f);
        file.Store.SetText("Name", "ü");

        var expected = JsonNode.Parse("""{"ints":{"Cash":5},"floats":{"cash":0.5},"texts":{"Name":"ü"}}""");
        // Nothing here calls Save or Dispose before the check, so the file has to appear by
        // itself; the test polls for up to ten seconds.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(Progress)
            && JsonNode.DeepEquals(expected, JsonNode.Parse(File.ReadAllText(Progress))), 10_000));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{\"ints\":{\"Cash\":")]
    [InlineData("{\"ints\":{\"Cash\":\"many\"}}")]
    public void A_damaged_file_is_kept_aside_and_the_backup_takes_its_place(string damage)
    {
        // Two saves are needed: the second leaves the file holding 1 as the backup, which is why
        // recovery yields 1 and not 2.
        SaveCash(1);
        SaveCash(2);
        File.WriteAllText(Progress, damage);

        Open().Dispose();

        Assert.Equal((1, damage), (ReadCash(), File.ReadAllText(Progress + ".damaged-1")));
    }

    [Fact]
    public void A_disk_that_refuses_a_save_leaves_the_old_file_whole_and_is_tried_again()
    {
        SaveCash(1);
        // A directory standing at this path makes each save fail without touching progress.json.
        var obstacle = Directory.CreateDirectory(Progress + ".new");
        using var file = Open();
        file.Store.SetInt("Cash", 2);

        file.Save();
        file.Save();
        Assert.Equal(1, ReadCash());
        // Two refused saves in a row must log one message, not two.
        Assert.Single(lines, line => line.StartsWith("Progress could not be saved"));
        Assert.True(file.Store.CannotBeSaved);

        obstacle.Delete();
        file.Save();
        Assert.Equal(2, ReadCash());
        Assert.False(file.Store.CannotBeSaved);
    }

    [Fact]
    public void A_game_killed_while_saving_loses_nothing_it_had_saved_and_frees_its_folder()
    {
        for (var round = 1; round <= 4; round++)
        {
            var tool = Path.Combine(AppContext.BaseDirectory, "Ombrel.Playtest");
            using var process = Process.Start(new ProcessStartInfo(tool, ["scribble", folder]) { RedirectStandardOutput = true })!;
            // Each line is a number the child reports. The highest of the first 7, 14, 21 or 28 is
            // only a lower bound for the count found later, since the child goes on until it is
            // killed.
            var saved = Enumerable.Range(0, round * 7).Max(_ => int.Parse(process.StandardOutput.ReadLine()!));
            // Claimed while the child still holds the folder, so null is expected. The assertion
            // waits until after the kill, so a failure cannot leave the child running.
            var second = DataFolder.Claim(folder);
            process.Kill();
            process.WaitForExit();

            using var after = DataFolder.Claim(folder, TimeSpan.FromSeconds(5))!;
            Assert.Null(second);
            Assert.InRange(after.Progress.Store.GetInt("count"), saved, int.MaxValue);
            Assert.DoesNotContain(Directory.GetFiles(folder), name => name.Contains("damaged"));
        }
    }

    [Fact]
    public void A_damaged_backup_that_was_needed_is_kept_too()
    {
        // Neither text is valid progress, so the main file and then the backup are set aside, and
        // the saves that follow must overwrite neither copy.
        File.WriteAllText(Progress, "first");
        File.WriteAllText(Progress + ".bak", "second");

        SaveCash(1);
        SaveCash(2);

        Assert.Equal(["first", "second"], Directory.GetFiles(folder, "*damaged*").Select(File.ReadAllText).Order());
    }

    [Fact]
    public void A_capped_file_keeps_the_newest_lines_within_its_size()
    {
        var path = Path.Combine(folder, "log");
        using (var file = new CappedFile(path, capBytes: 1000))
        {
            for (var i = 0; i < 500; i++) file.Append($"line {i}");
        }

        // The sum covers the whole folder, so older lines moved to another file count too. The 500
        // lines come to over 3,000 bytes, so many must have been dropped.
        Assert.InRange(Directory.GetFiles(folder).Sum(name => new FileInfo(name).Length), 1, 1000);
        Assert.Equal("line 499", File.ReadLines(path).Last());
    }

    private ProgressFile Open()
    {
        var log = new Log();
        log.Written += line => lines.Add(line.Text);
        return new(Progress, log);
    }

    private void SaveCash(int cash)
    {
        using var file = Open();
        file.Store.SetInt("Cash", cash);
    }

    private int ReadCash()
    {
        using var file = Open();
        return file.Store.GetInt("Cash");
    }
}
