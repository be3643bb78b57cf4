/*
 * Fills an object's public fields from a JSON object, choosing the conversion by the type of each
 * field. Fill looks up the field for each key and passes the value to Read, which hands texts to
 * ReadText, arrays to ReadList and maps to ReadMap, and comes back to Fill for nested objects.
 * Names of templates are resolved through findTemplate, so those templates must be declared before
 * the filling starts.
 */
using System.Collections;
using System.Text.Json;

namespace Rivetmoor;

/// <summary>
/// Reads authored JSON into public fields. A text stands for an enumeration value, another template, a sprite, an asset or
/// a translation key, as the field asks; an object is owned by the template, and may choose its class with "$type".
/// </summary>
internal sealed class TemplateValueReader(TemplateTypes types, Func<string, Type, Model> findTemplate)
{
    public const string TypeKey = "$type";

    /// <summary>
    /// Overwrites only the fields that the JSON names. TemplateLoader relies on this: it fills a
    /// template from its parent's entry first and then from its own. A list or nested object
    /// replaces the inherited one as a whole; nothing is merged.
    /// </summary>
    public object Fill(object owner, JsonElement json, params string[] ignoredKeys)
    {
        var layout = ModelLayout.Of(owner.GetType());
        foreach (var member in json.EnumerateObject())
        {
            string key = member.Name;
            if (key == TypeKey || ignoredKeys.Contains(key))
            {
                continue;
            }

            var field = layout.Find(key) ?? throw new FormatException($"A {owner.GetType().Name} has no field \"{key}\".");
            // Each level adds its key to the message, so a fault in "b" inside "a" reads "a: b:
            // ...".
            TemplateException.Blame(key, () =>
            {
                // A property object already in the field is kept and only its value changes; when
                // the field is null, Read makes a new one.
                if (field.GetValue(owner) is IProperty property)
                {
                    property.BoxedValue = Read(member.Value, field.FieldType.GenericTypeArguments[0]);
                }
                else
                {
                    field.SetValue(owner, Read(member.Value, field.FieldType));
                }
            });
        }

        return owner;
    }

    /// <summary>
    /// The arms are tried from the top, so a Property&lt;&gt; is unwrapped before the kind of JSON
    /// counts. JSON null throws for every type, so an entry cannot use it to clear an inherited
    /// value.
    /// </summary>
    private object? Read(JsonElement json, Type type) => json.ValueKind switch
    {
        _ when ModelLayout.ArgumentOf(type, typeof(Property<>)) is { } inner =>
            Activator.CreateInstance(type, [Read(json, inner)]),
        JsonValueKind.String => ReadText(json.Text(), type),
        JsonValueKind.Array when type == typeof(Vector2) => new Vector2(json[0].GetSingle(), json[1].GetSingle()),
        JsonValueKind.Array when type.IsAssignableTo(typeof(IList)) => ReadList(json, type),
        JsonValueKind.Object when type.IsAssignableTo(typeof(IDictionary)) => ReadMap(json, type),
        JsonValueKind.Object => Fill(ModelLayout.Make(json.FindText(TypeKey) is { } name ? types.Find(name, type) : type), json),
        _ when type == typeof(int) => json.GetInt32(),
        _ when type == typeof(long) => json.GetInt64(),
        _ when type == typeof(float) => json.GetSingle(),
        _ when type == typeof(bool) => json.GetBoolean(),
        _ => throw new FormatException($"{json} is no {type.Name}."),
    };

    private object ReadText(string text, Type type)
    {
        if (ModelLayout.ArgumentOf(type, typeof(ModelReference<>)) is { } referenced)
        {
            // The name is swapped for the template's guid, which the text constructor below then
            // receives.
            text = findTemplate(text, referenced).GUID;
        }

        return type switch
        {
            { IsEnum: true } => Enum.Parse(type, text),
            _ when type == typeof(string) => text,
            _ when type.IsAssignableTo(typeof(Model)) => findTemplate(text, type),
            _ => ModelLayout.Of(type).TextConstructor?.Invoke([text])
                ?? throw new FormatException($"'{text}' is no {type.Name}."),
        };
    }

    private IList ReadList(JsonElement json, Type type)
    {
        var list = (IList)ModelLayout.Make(type);
        foreach (var item in json.EnumerateArray())
        {
            // The item type is the first type argument, so the field must be declared as a closed
            // generic such as List<int>.
            list.Add(Read(item, type.GenericTypeArguments[0]));
        }

        return list;
    }

    private IDictionary ReadMap(JsonElement json, Type type)
    {
        var map = (IDictionary)ModelLayout.Make(type);
        var (keyType, valueType) = (type.GenericTypeArguments[0], type.GenericTypeArguments[1]);
        foreach (var member in json.EnumerateObject())
        {
            object key = keyType == typeof(int) ? int.Parse(member.Name) : ReadText(member.Name, keyType);
            // Add throws on a repeated key, even when the texts differ: "1" and "01" are both the
            // int 1.
            map.Add(key, Read(member.Value, valueType));
        }

        return map;
    }
}
