/*
 * The tests use these models in place of the game's own. Start gives a host whose registry is made
 * from the Templates text when it is first needed, and Template and Copy then read that registry,
 * so they work only after a host has been started. Loader is for tests that want changed text or
 * templates added in code.
 */
namespace Rivetmoor.Tests;

/// <summary>A small world of models, authored the way the game's are.</summary>
public static class Toybox
{
    public const string Templates = """
        { "type": "Toy", "templates": [
          { "id": 1, "guid": "00000000-0000-0000-0000-000000000001", "name": "Top", "size": 2, "mood": "Glad", "tags": ["red"],
            "picture": "toys/top", "friend": "Kite", "motor": { "$type": "Spring", "turns": 3 } },
          { "id": 2, "guid": "00000000-0000-0000-0000-000000000002", "name": "Kite", "parent": "Top", "size": 5 },
          { "id": 3, "guid": "00000000-0000-0000-0000-000000000003", "name": "Robot", "$type": "Robot",
            "motor": { "$type": "Spring" } }
        ] }
        """;

    /// <summary>
    /// Template files give a mood by name, saved documents by number, so the order of the values
    /// matters.
    /// </summary>
    public enum Mood
    {
        Calm,
        Glad,
    }

    public interface IMotor;

    /// <summary>
    /// GetNestedTypes returns public types only, so a model that the text names must be public and
    /// nested here.
    /// </summary>
    public static TemplateLoader Loader(string json = Templates) =>
        new([new TemplateFile("toys.json", json)], new TemplateTypes(typeof(Toybox).GetNestedTypes()));

    public static TestHost Start() =>
        new(new AssetCatalog().AddTemplate(ModelManager.PrefabPath, () => new Node().With(Loader().Load())));

    public static Toy Template(string name) => ModelManager.Instance.GetModels<Toy>().First(toy => toy.name == name);

    public static Toy Copy(string name, string guid = "") => ModelManager.Instantiate(Template(name), guid);

    public sealed class Spring : IMotor
    {
        public int turns;
    }

    /// <summary>
    /// Only the fields marked Dynamic go into a saved document; tags, picture and motor come from
    /// the template.
    /// </summary>
    public class Toy : Model
    {
        [Dynamic] public Property<float> size = new();
        [Dynamic] public Property<Mood> mood = new();
        [Dynamic] public ModelReference<Toy> friend = new();
        public List<string> tags = [];
        public Property<Sprite?> picture = new();
        /// <summary>
        /// Has no default, so a template that neither states nor inherits a motor fails to load.
        /// </summary>
        public IMotor motor = null!;
    }

    public sealed class Robot : Toy
    {
        /// <summary>
        /// Saved under the key "on", ahead of the fields of Toy.
        /// </summary>
        [Dynamic("on")] public Property<bool> isOn = new();
    }

    public sealed class Box : Model
    {
        /// <summary>
        /// The 7 differs from both zero and the saved 12, so a test can tell an untouched box from
        /// one that was read.
        /// </summary>
        [Dynamic] public Property<int> coins = new(7);
        [Dynamic] public Property<DateTime> opened = new();
        /// <summary>
        /// Left out of the written document while it is null.
        /// </summary>
        [Dynamic] public Property<Toy?> favourite = new();
        [Dynamic] public List<Toy> toys = [];
        [Dynamic] public List<int> scores = [];
    }
}
