/*
 * Flattens a model, and the models it holds by value, into nested dictionaries that
 * SaveDocument.ToJson can turn into text. Write reads the saved fields at once through WriteValue,
 * which calls Write again for a nested model. Snapshot keeps the results in an array parallel to
 * the fields and makes its pairs only while it is walked.
 */
using System.Collections;

namespace Rivetmoor;

/// <summary>Turns a tree of models into a save document.</summary>
internal static class DocumentWriter
{
    public static IReadOnlyDictionary<string, object?> Write(Model model)
    {
        var fields = ModelLayout.Of(model.GetType()).SavedFields;
        object?[] values = new object?[fields.Length];
        for (int index = 0; index < fields.Length; index++)
        {
            values[index] = WriteValue(fields[index].Get(model));
        }

        return new Snapshot(model.ModelId, model.GUID, fields, values);
    }

    /// <summary>
    /// The order of the arms matters: an enumeration is itself a ValueType, so it must be caught
    /// first to be stored as its number. Null items are dropped, so a list of a, null, b is saved
    /// with two items.
    /// </summary>
    private static object? WriteValue(object? value) => value switch
    {
        Enum => Convert.ToInt32(value),
        ValueType or string or null => value,
        Model model => Write(model),
        IModelReference reference => reference.Guid,
        IList list => list.OfType<object>().Select(WriteValue).ToList(),
        _ => value,
    };

    /// <summary>One model's saved values. Not a real dictionary: a save makes thousands, and each is only walked once.</summary>
    private sealed class Snapshot(int id, string guid, SavedField[] fields, object?[] values)
        : IReadOnlyDictionary<string, object?>
    {
        public int Count => Keys.Count();

        public IEnumerable<string> Keys => this.Select(entry => entry.Key);

        public IEnumerable<object?> Values => this.Select(entry => entry.Value);

        public object? this[string key] => TryGetValue(key, out object? value) ? value : throw new KeyNotFoundException(key);

        public bool ContainsKey(string key) => Keys.Contains(key);

        /// <summary>
        /// Without a match, FirstOrDefault gives a default pair, whose null value reads as not
        /// found.
        /// </summary>
        public bool TryGetValue(string key, out object? value) =>
            (value = this.FirstOrDefault(entry => entry.Key == key).Value) is not null;

        public IEnumerator<KeyValuePair<string, object?>> GetEnumerator()
        {
            yield return new(SaveDocument.IdKey, id);
            yield return new(SaveDocument.GuidKey, guid);
            for (int index = 0; index < fields.Length; index++)
            {
                // A null field yields no pair, so Count and the lookups, which all walk this
                // enumerator, treat its key as absent.
                if (values[index] is { } value)
                {
                    yield return new(fields[index].Key, value);
                }
            }
        }

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
