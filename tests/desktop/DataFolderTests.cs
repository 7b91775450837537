/*
 * Runs the data folder claim and the log file against real files in a TempFolder that belongs to
 * one test. A claim lasts until it is disposed, so the first test takes a second one both during
 * and after the first. The log tests read back the files or the text given to the terminal writer.
 */
using Zorvane.Desktop;

namespace Zorvane.Tests.Desktop;

public sealed class DataFolderTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void OneCopyAtATimeHoldsAFolderAndWhatItLeavesBehindStopsNobody()
    {
        using (DataFolder.Claim(folder["data"]))
            Assert.Contains("Another copy", Assert.Throws<StartFailedException>(() => DataFolder.Claim(folder["data"])).Message);

        using var next = DataFolder.Claim(folder["data"]);
        Assert.Equal(folder["data"], next.Path);
    }

    [Fact]
    public void AFolderThatCannotBeMadeIsRefused()
    {
        // An ordinary file stands where the parent folder would have to be, so "file/data" cannot
        // be created.
        File.WriteAllText(folder["file"], "");
        Assert.Contains("Cannot write", Assert.Throws<StartFailedException>(() => DataFolder.Claim(folder["file/data"])).Message);
    }

    [Fact]
    public void TheLogStaysBoundedOverManyRunsAndKeepsTheNewestLines()
    {
        for (int run = 0; run < 20; run++)
        {
            using var log = new LogFile(folder.Path, TextWriter.Null, mostBytes: 2000);
            log.Write(new(LogLevel.Info, new string('€', 5000)));
            log.Write(new(LogLevel.Info, $"run {run}"));
        }

        // The sum covers each file in the folder, and its upper limit of 4000 is twice mostBytes.
        Assert.InRange(new DirectoryInfo(folder.Path).GetFiles().Sum(file => file.Length), 1000, 4000);
        Assert.EndsWith("run 19\n", File.ReadAllText(folder["zorvane.log"]));
    }

    [Fact]
    public void TheTerminalGetsTroubleOnlyAndWithoutRepeatsOrStackTracesEvenWhenTheFileFails()
    {
        using var terminal = new StringWriter { NewLine = "|" };
        // Nothing here creates "gone", which is how the file is made to fail.
        using var log = new LogFile(folder["gone"], terminal);

        log.Write(new(LogLevel.Info, "fine"));
        log.Write(new(LogLevel.Warning, "odd"));
        log.Write(new(LogLevel.Exception, "broken", "at Somewhere"));
        log.Write(new(LogLevel.Exception, "broken", "at Somewhere"));

        Assert.Equal("Warning: odd|Exception: broken|", terminal.ToString());
    }
}
