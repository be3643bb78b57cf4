/*
 * Walks a document of nested dictionaries and lists, guided by the saved fields of each model's
 * class. Read is the way in and undoes a failed attempt; ReadModel picks or makes the model and
 * has ReadValue convert each entry, which comes back to ReadModel for nested models. New copies
 * enter the shared ModelManager registry while reading is still under way, so the templates must
 * be registered beforehand.
 */
using System.Collections;
using System.Globalization;

namespace Rivetmoor;

/// <summary>Turns a save document back into models: all of it, or nothing.</summary>
internal static class DocumentReader
{
    public static Model? Read(IReadOnlyDictionary<string, object?> document, Model? target)
    {
        var registry = ModelManager.Instance;
        // New runtime models are appended to the registry, so this count is enough to find those
        // that a failed read leaves behind.
        int registered = registry.runtimeModels.Count;
        try
        {
            return ReadModel(document, target);
        }
        catch (Exception failure)
        {
            registry.RollBackTo(registered);
            throw new InvalidDataException($"The save document cannot be read: {failure.Message}", failure);
        }
    }

    private static Model? ReadModel(IReadOnlyDictionary<string, object?> document, Model? target)
    {
        // Both keys must be there and not null even when a target is given, though only
        // CopyTemplate uses their values.
        int id = Convert.ToInt32(Require(document, SaveDocument.IdKey));
        string guid = (string)Require(document, SaveDocument.GuidKey);
        if ((target ?? CopyTemplate(id, guid)) is not { } model)
        {
            return null;
        }

        // Every value is read before the first is stored, so that a failure leaves the target as it was.
        var values = new List<(SavedField Field, object? Value)>();
        foreach (var field in ModelLayout.Of(model.GetType()).SavedFields)
        {
            if (document.TryGetValue(field.Key, out object? saved))
            {
                values.Add((field, ReadValue(saved, field.ValueType)));
            }
            else if (document.Keys.FirstOrDefault(key => IsOneLetterOff(key, field.Key)) is { } garbled)
            {
                // Taken for a document from before the field existed, it would lose the value at the next save.
                throw new FormatException($"The key \"{garbled}\" is a garbled \"{field.Key}\".");
            }
            else
            {
                // The field keeps what the model already holds, which in a new copy is the
                // template's value.
                Log.Warning($"Unable to find dynamic value for key = {field.Key}");
            }
        }

        values.ForEach(entry => entry.Field.Set(model, entry.Value));
        return model;
    }

    /// <summary>
    /// Compares position by position: "ports" for "parts" counts, but "part" does not, as its
    /// length differs.
    /// </summary>
    private static bool IsOneLetterOff(string key, string wanted) =>
        key.Length == wanted.Length && key.Zip(wanted).Count(static letters => letters.First != letters.Second) == 1;

    private static object Require(IReadOnlyDictionary<string, object?> document, string key) =>
        document.GetValueOrDefault(key) ?? throw new FormatException($"An object has no \"{key}\".");

    private static Model? CopyTemplate(int id, string guid)
    {
        if (ModelManager.Instance.GetModel(id) is not { } template)
        {
            Log.Error($"Unable to find model with ID = {id}");
            return null;
        }

        // Passing the saved guid lets references elsewhere in the document find this copy; an
        // empty one would be replaced by a new guid.
        var copy = ModelManager.Instantiate(template, guid);
        copy.name = copy.name.Replace(ModelManager.CopySuffix, " (Runtime)");
        return copy;
    }

    /// <summary>
    /// The order of the arms matters: null must be dealt with before the last two, and enums before
    /// ChangeType, which cannot produce them. A reference only receives its guid here, so its model
    /// may come later in the document.
    /// </summary>
    private static object? ReadValue(object? saved, Type type) => saved switch
    {
        IReadOnlyDictionary<string, object?> nested when type.IsAssignableTo(typeof(Model)) => ReadNested(nested, type),
        IList items when ModelLayout.ArgumentOf(type, typeof(List<>)) is { } itemType => ReadList(items, type, itemType),
        string guid when type.IsAssignableTo(typeof(IModelReference)) => Activator.CreateInstance(type, guid),
        string date when type == typeof(DateTime) =>
            DateTime.Parse(date, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind),
        null when type == typeof(string) || type.IsAssignableTo(typeof(Model)) => null,
        null => throw new FormatException($"A {type.Name} cannot be null."),
        _ when type.IsEnum => Enum.ToObject(type, Convert.ToInt32(saved)),
        _ => Convert.ChangeType(saved, type),
    };

    private static Model? ReadNested(IReadOnlyDictionary<string, object?> document, Type type)
    {
        var model = ReadModel(document, target: null);
        return model is null || type.IsInstanceOfType(model) ? model : throw new FormatException($"{model} is no {type.Name}.");
    }

    private static IList ReadList(IList items, Type listType, Type itemType)
    {
        var list = (IList)ModelLayout.Make(listType);
        foreach (object? item in items)
        {
            // Nulls are dropped, such as a nested model whose template is gone, so later items
            // move up.
            if (ReadValue(item, itemType) is { } value)
            {
                list.Add(value);
            }
        }

        return list;
    }
}
