/*
 * Tests the registry of models: how templates are loaded from files and code, how runtime copies
 * are made from them, and how both are found again. Toybox supplies three templates, of which Kite
 * inherits from Top, and Robot is a subtype of Toy. Each test gets a host of its own, whose
 * registry is built from those templates. The loader tests make a separate loader, so that they
 * can change the text or add to it before Load.
 */
using System.Text.Json;
using static Rivetmoor.Tests.Toybox;

namespace Rivetmoor.Tests;

public sealed class ModelTests : IDisposable
{
    private readonly TestHost _bench = Start();

    private static ModelManager Registry => ModelManager.Instance;

    public void Dispose() => _bench.Dispose();

    /// <summary>
    /// The copy's size, tags and motor are its own, so 2, 1 and 3 become 3, 2 and 4 in the copy
    /// alone. Its friend is a reference by guid and still leads to the shared Kite template.
    /// </summary>
    [Fact]
    public void A_copy_has_its_own_identity_and_state_but_shares_the_templates_it_refers_to()
    {
        var (template, copy) = (Template("Top"), Copy("Top"));
        copy.size.Value++;
        copy.tags.Add("blue");
        ((Spring)copy.motor).turns++;

        Assert.Equal((1, true, 36), (copy.ModelId, copy.runtime, copy.GUID.Length));
        Assert.NotEqual(template.GUID, copy.GUID);
        Assert.Equal((3f, 2, 4), (copy.size.Value, copy.tags.Count, ((Spring)copy.motor).turns));
        Assert.Equal((2f, 1, 3), (template.size.Value, template.tags.Count, ((Spring)template.motor).turns));
        Assert.Same(Template("Kite"), copy.friend.Get());

        // Clearing the copy's reference must not reach the template's, so the reference object
        // itself has to be copied too.
        copy.friend.Data = null;
        Assert.NotNull(template.friend.Get());
    }

    [Fact]
    public void A_guid_finds_the_first_runtime_copy_before_the_template()
    {
        // Two copies take the template's own guid, so three models answer to it. Removing them one
        // by one shows the order: oldest copy, next copy, template.
        string guid = Template("Top").GUID;
        var (first, second) = (Copy("Top", guid), Copy("Top", guid));
        Assert.Same(first, Registry.GetModelByGuid<Toy>(guid));
        Registry.Remove(first);
        Assert.Same(second, Registry.GetModelByGuid<Toy>(guid));
        Registry.Remove(second);
        Assert.Same(Template("Top"), Registry.GetModelByGuid<Toy>(guid));
    }

    [Fact]
    public void Templates_are_found_by_kind_exact_type_name_and_id()
    {
        // Asking for Toy by type argument includes the Robot subtype and gives 3; asking by the
        // exact runtime type gives only Top and Kite.
        Assert.Equal((3, 2), (Registry.GetModels<Toy>().Count(), Registry.GetModels(Template("Top").GetType()).Count()));
        Assert.Null(Registry.GetModel("kite"));
        Assert.Same(Registry.GetModel(2), Registry.GetModel("kite", ignoreCase: true));
        Assert.Throws<InvalidCastException>(() => Registry.GetModel<Robot>(1));
    }

    [Fact]
    public void A_reference_complains_until_its_target_exists()
    {
        var reference = new ModelReference<Toy>("later");
        Assert.Null(reference.Get());
        _bench.TakeError("Unable to find model by GUID: later");
        // The failed lookup above must not be cached, since the same reference finds the copy made
        // here.
        Assert.Same(Copy("Top", "later"), reference.Get());
        Assert.Equal("\"later\"", JsonSerializer.Serialize(reference));
    }

    [Fact]
    public void A_second_registry_destroys_itself()
    {
        var first = Registry;
        Assert.True(_bench.Add(new ModelManager()).IsDestroyed);
        Assert.Same(first, Registry);
    }

    [Fact]
    public void A_template_takes_from_its_parent_what_it_does_not_state()
    {
        var kite = Template("Kite");
        Assert.Equal((5f, Mood.Glad, "toys/top"), (kite.size.Value, kite.mood.Value, kite.picture.Value?.Name));
        // An inherited list has to be a copy, or adding a tag to Kite would change Top as well.
        Assert.NotSame(Template("Top").tags, kite.tags);
    }

    [Fact]
    public void Code_can_add_templates_that_files_name_and_complete_those_of_files()
    {
        var loader = Loader(Templates.Replace("\"friend\": \"Kite\"", "\"friend\": \"Ball\""));
        // Ball is added before Load, because the file's friend entry is resolved by name during
        // loading.
        var ball = loader.Add(40, "Ball", new Toy { motor = new Spring() });
        // This runs on the finished templates: Kite's 5 from the file becomes 10.
        loader.AfterLoad(() => loader.Get<Toy>("Kite").size.Value *= 2);
        var registry = loader.Load();

        // The guid of a template added in code is derived from its id, 40, so it is the same on
        // each run and can be saved.
        Assert.Equal("00000000-0000-4000-8000-000000000040", ball.GUID);
        Assert.Equal(ball.GUID, registry.GetModel<Toy>(1)?.friend.guid);
        Assert.Equal(10f, registry.GetModel<Toy>(2)?.size.Value);
    }

    /// <summary>
    /// Each row swaps one piece of the sound text for a faulty one. Giving Top the parent Kite
    /// closes a circle, as Kite already has Top for its parent; the motor text matches Robot only,
    /// because Top's motor also states its turns.
    /// </summary>
    [Theory]
    [InlineData("\"id\": 2", "\"id\": 1", "'Kite': The id 1 is taken by toys.json, 'Top'")]
    [InlineData("000000000002", "000000000001", "'Kite': The guid")]
    [InlineData("\"friend\": \"Kite\"", "\"friend\": \"Ghost\"", "'Top': friend: There is no Toy named 'Ghost'")]
    [InlineData("\"size\": 5", "\"weight\": 5", "'Kite': A Toy has no field \"weight\"")]
    [InlineData("\"Glad\"", "\"Cross\"", "'Top': mood:")]
    [InlineData("\"size\": 2", "\"parent\": \"Kite\"", "'Top': Its parents form a circle")]
    [InlineData("\"motor\": { \"$type\": \"Spring\" }", "\"size\": 1", "'Robot': 'motor' of Robot (Robot) must be set")]
    public void A_fault_in_a_template_names_the_file_and_the_entry(string sound, string faulty, string message)
    {
        var fault = Assert.Throws<TemplateException>(() => Loader(Templates.Replace(sound, faulty)).Load());
        Assert.StartsWith("toys.json, " + message, fault.Message);
    }
}
