namespace Rivetmoor.Backend;

/// <summary>Keeps each record as <c>users/&lt;user id&gt;/&lt;id&gt;.json</c>, with its last good copy beside it.</summary>
public sealed class LocalRecordStore(DataFolder folder) : IRecordStore
{
    internal const string UsersFolder = "users";

    private const string GoodCopy = ".last-good";
    private const string BeforeChange = ".before-change";

    /// <exception cref="ArgumentException">A part of the key is not a plain name.</exception>
    public static string FileOf(RecordKey key, string suffix = "") =>
        $"{UsersFolder}/{DataFolder.PlainName(key.UserId)}/{DataFolder.PlainName(key.Id)}{suffix}.json";

    // The copy also stands in for a record that has gone missing, as after a crash in the middle of a recovery.
    public void Read(RecordKey key, Action<Outcome<string?>> done) =>
        Reply.AfterDisk(() => ReadKeepingCopy(key) ?? TakeGoodCopy(key), done);

    public void Write(RecordKey key, Func<string> makeJson, Action<Outcome<Unit>> done) => Reply.AfterDisk(
        () =>
        {
            string json = makeJson();
            folder.WriteText(FileOf(key), json);
            folder.WriteText(FileOf(key, GoodCopy), json);
        },
        done);

    public void Recover(RecordKey key, Action<Outcome<string?>> done) => Reply.AfterDisk(
        () =>
        {
            string unusedName = Enumerable.Range(1, int.MaxValue - 1)
                .Select(number => FileOf(key, $".damaged-{number}"))
                .First(name => !folder.Exists(name));
            File.Move(folder.PathOf(FileOf(key)), folder.PathOf(unusedName));
            return TakeGoodCopy(key);
        },
        done);

    /// <summary>One that differs from its copy may be damaged and still read well, and the next save replaces both.</summary>
    private string? ReadKeepingCopy(RecordKey key)
    {
        string? record = folder.ReadText(FileOf(key));
        if (record is not null && folder.ReadText(FileOf(key, GoodCopy)) is { } copy && copy != record)
        {
            folder.WriteText(FileOf(key, BeforeChange), copy);
        }

        return record;
    }

    /// <summary>Moves the copy into the record's place, so that it is put aside in turn should it be damaged too.</summary>
    private string? TakeGoodCopy(RecordKey key)
    {
        if (folder.Exists(FileOf(key, GoodCopy)))
        {
            File.Move(folder.PathOf(FileOf(key, GoodCopy)), folder.PathOf(FileOf(key)));
        }

        return folder.ReadText(FileOf(key));
    }
}
