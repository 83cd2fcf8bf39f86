/*
 * Tests saving against a real temporary folder that is made for each test and deleted after it.
 * Changes go in through a disk save file, or through a background one wrapped around it, and a
 * newly opened save on the same folder shows what survived, with its notices and the logged
 * errors. Further tests cover the claim on the folder, the size bound of the analytics journal and
 * the JSON form of a serialized dictionary.
 */
using System.Diagnostics;
using System.Text.Json;
using Microsoft.Extensions.Time.Testing;
using Ropewake.Tools;

namespace Ropewake.Tests.Engine;

public sealed class StorageTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("ropewake-").FullName;
    private readonly RecordingLogger log = new();

    private string SavePath => Path.Combine(folder, DiskSaveFile.FileName);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Values_come_back_in_their_own_types_and_deleted_keys_stay_away()
    {
        // The values are compared as boxed objects, so 3f has to come back as a float and not as
        // an int, although it has no fraction.
        var kept =
            new Dictionary<string, object> { ["int"] = -7, ["whole float"] = 3f, ["float"] = 0.1f, ["'; DROP --"] = "12", [""] = "魚" };
        // The block closes before the folder is opened again, so disposal must leave both changes
        // on disk.
        using (var save = new BackgroundSaveFile(Open()))
        {
            save.TryWrite(new Dictionary<string, object?>(kept!) { ["gone"] = float.NaN });
            // A null value deletes its key, so NaN only has to be accepted here and is not loaded
            // again.
            save.TryWrite(Change("gone", null));
        }

        Open().Load().ShouldBe(kept, ignoreOrder: true);
        log.Errors.ShouldBeEmpty();
    }

    [Theory]
    [InlineData("garbage", true)]
    [InlineData("emptied", true)]
    [InlineData("cut short", true)]
    [InlineData("garbage", false)]
    public void A_damaged_save_is_set_aside_for_the_copy_of_the_last_good_start(string damage, bool hasCopy)
    {
        Open().TryWrite(Change("level", 1));
        // This load makes the copy while level is 1. The later write of 2 is not in it, so the
        // recovery below gives 1, or nothing where no copy was made.
        if (hasCopy) Open().Load();
        Open().TryWrite(Change("level", 2));
        // Cutting short keeps the first 5000 bytes; the slice throws on a smaller file, so this
        // case relies on the save being at least that large.
        byte[] damaged = damage switch { "garbage" => [.. "no save at all"u8], "emptied" => [], _ => File.ReadAllBytes(SavePath)[..5000] };
        File.WriteAllBytes(SavePath, damaged);

        var save = Open();
        save.Load().GetValueOrDefault("level").ShouldBe(hasCopy ? 1 : null);
        NoticesOf(save).ShouldBe([hasCopy ? SaveNotice.RestoredFromCopy : SaveNotice.StartedAfresh]);
        // The recovered save must take writes at once: the next start finds level and money where
        // there was a copy, and money alone where there was none.
        save.TryWrite(Change("money", 5)).ShouldBeTrue();

        var next = Open();
        next.Load().Count.ShouldBe(hasCopy ? 2 : 1);
        NoticesOf(next).ShouldBeEmpty();
        File.ReadAllBytes(Directory.GetFiles(folder, "*damaged*").ShouldHaveSingleItem()).ShouldBe(damaged);
    }

    [Fact]
    public void A_disk_that_takes_nothing_is_told_once_and_loses_no_flush()
    {
        using var save = new BackgroundSaveFile(Open());
        save.TryWrite(Change("before", 1));
        // Finish has to wait for the write, because the bytes read next are the reference for an
        // untouched file.
        save.Finish();
        var whole = File.ReadAllBytes(SavePath);

        // Unlike a permission, a folder where the transaction's journal belongs also stops the superuser.
        var obstacle = Directory.CreateDirectory(SavePath + "-journal");
        save.TryWrite(Change("first", 2));
        save.TryWrite(Change("second", 3));
        save.Finish();
        // Two failed writes lead to one notice and one logged error, and the file keeps its bytes.
        NoticesOf(save).ShouldBe([SaveNotice.CannotWrite]);
        log.Errors.Count.ShouldBe(1);
        File.ReadAllBytes(SavePath).ShouldBe(whole);

        obstacle.Delete();
        // With the folder gone, this write must also carry the two changes that failed before it.
        // Load follows without a Finish, so it has to see them by itself.
        save.TryWrite(Change("after", 4));
        save.Load().Keys.ShouldBe(["before", "first", "second", "after"], ignoreOrder: true);
    }

    [Fact]
    public void A_writer_killed_at_any_moment_leaves_one_whole_flush()
    {
        // The fixed seed repeats the same delays of 0 to 39 ms in each run, though where the
        // writer is when it dies still varies. The rounds share one folder, so each writer
        // continues from what the last one left.
        var moments = new Random(7);
        for (var round = 0; round < 12; round++)
        {
            string[] arguments = [typeof(SaveWriter).Assembly.Location, SaveWriter.Name, folder];
            using var writer = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
            // ReadLine blocks until the writer has printed its count, so the kill cannot come
            // before it. That count is the least number of flushes the save may hold.
            var confirmed = int.Parse(writer.StandardOutput.ReadLine()!);
            Thread.Sleep(moments.Next(40));
            writer.Kill();
            writer.WaitForExit();

            var entries = Open().Load();
            var flushes = (int)entries[SaveWriter.CountKey];
            flushes.ShouldBeGreaterThanOrEqualTo(confirmed);
            // Taking the difference both ways catches missing or changed entries as well as
            // surplus ones, so a half-written flush fails either way.
            entries.Except(SaveWriter.ContentsAfter(flushes)).Concat(SaveWriter.ContentsAfter(flushes).Except(entries)).ShouldBeEmpty();
            log.Errors.ShouldBeEmpty();
        }
    }

    [Fact]
    public void The_folder_serves_one_copy_of_the_game_at_a_time()
    {
        // The first claim is held by the using while the second is tried; once it is disposed, the
        // folder can be claimed again.
        using (DataFolder.TryClaim(folder).ShouldNotBeNull()) DataFolder.TryClaim(folder).ShouldBeNull();
        DataFolder.TryClaim(folder).ShouldNotBeNull().Dispose();
    }

    [Fact]
    public void The_journal_keeps_the_newest_reports_within_its_bound()
    {
        const int Bound = 1000;
        using (var journal = new AnalyticsJournal(folder, new FakeTimeProvider(), Bound))
        {
            var services = new AnalyticsRecorder(journal.Append);
            for (var level = 0; level < 100; level++) services.LogEvent($"level {level}");
            services.ReportRecord("Upgrade", Analytics.Map(("speed", Analytics.Map(("price", float.PositiveInfinity)))));
        }

        // The bound holds for each file by itself, not for the folder's total, and is counted in
        // bytes.
        Directory.GetFiles(folder).Select(file => new FileInfo(file).Length).ShouldAllBe(length => length <= Bound);
        var last = JsonElement.Parse(File.ReadLines(Path.Combine(folder, AnalyticsJournal.FileName)).Last());
        last.GetProperty("channel").GetString().ShouldBe("record");
        // JSON has no number for infinity, so the price has to arrive as a string.
        last.GetProperty("data").GetRawText().ShouldBe("""{"speed":{"price":"Infinity"}}""");
    }

    /// <summary>
    /// A repeated key keeps its first place but takes the last value, so a, b, a with 1, 2, 3
    /// becomes a = 3, b = 2. A null key is dropped with its value, as is a key that has no value
    /// beside it.
    /// </summary>
    [Theory]
    [InlineData("""{"keyData":["a","b","a"],"valueData":[1,2,3]}""", """{"keyData":["a","b"],"valueData":[3,2]}""")]
    [InlineData("""{"keyData":["a",null,"c"],"valueData":[1,2]}""", """{"keyData":["a"],"valueData":[1]}""")]
    [InlineData("{}", """{"keyData":[],"valueData":[]}""")]
    public void A_table_is_rebuilt_pair_by_pair(string stored, string rewritten) =>
        TextForm.Write(TextForm.Read<Table>(stored)).ShouldBe(rewritten);

    private static Dictionary<string, object?> Change(string key, object? value) => new() { [key] = value };

    /// <summary>
    /// Takes notices until none is left, so a notice is seen by one call only.
    /// </summary>
    private static List<SaveNotice> NoticesOf(ISaveFile save)
    {
        var notices = new List<SaveNotice>();
        while (save.TryTakeNotice(out var notice)) notices.Add(notice);
        return notices;
    }

    /// <summary>
    /// Each call makes a new save over the same folder, which plays the part of a restart; the log
    /// is shared by them all.
    /// </summary>
    private DiskSaveFile Open() => new(folder, log);

    private sealed class Table : SerializedDictionary<string, int>;
}
