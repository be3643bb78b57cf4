namespace Rivetmoor.Backend;

/// <summary>Names one record of one user.</summary>
public readonly record struct RecordKey(string UserId, string Id);

/// <summary>Keeps each user's records as JSON texts. Calls take effect in the order they were made.</summary>
public interface IRecordStore
{
    /// <summary>Answers with null when there is no such record.</summary>
    void Read(RecordKey key, Action<Outcome<string?>> done);

    /// <summary>Replaces the record whole, or leaves it as it was. The text is made off the game's thread.</summary>
    void Write(RecordKey key, Func<string> makeJson, Action<Outcome<Unit>> done);

    /// <summary>
    /// Puts a damaged record aside, where it is kept for good, and answers with its last good copy, which takes its
    /// place, or with null when there is no other copy.
    /// </summary>
    void Recover(RecordKey key, Action<Outcome<string?>> done);
}
