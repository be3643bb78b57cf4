using System.Collections;

namespace Rivetmoor;

/// <summary>Turns a tree of models into a save document.</summary>
internal static class DocumentWriter
{
    public static OrderedDictionary<string, object?> Write(Model model)
    {
        var fields = ModelLayout.Of(model.GetType()).SavedFields;
        var document = new OrderedDictionary<string, object?>(fields.Length + 2)
        {
            { SaveDocument.IdKey, model.ModelId },
            { SaveDocument.GuidKey, model.GUID },
        };
        foreach (var field in fields)
        {
            if (WriteValue(field.Get(model)) is { } value)
            {
                document.Add(field.Key, value);
            }
        }

        return document;
    }

    private static object? WriteValue(object? value) => value switch
    {
        Enum => Convert.ToInt32(value),
        ValueType or string or null => value,
        Model model => Write(model),
        IModelReference reference => reference.Guid,
        IList list => list.OfType<object>().Select(WriteValue).ToList(),
        _ => value,
    };
}
