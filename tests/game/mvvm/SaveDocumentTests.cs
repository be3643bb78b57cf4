/*
 * Tests reading and writing a saved Box, including documents that are damaged or out of date. Read
 * parses a text and fills the box made for each test; Serialize and ToJson turn it back into text.
 * The copies read from a document are entered in the shared registry, so a failed read has to
 * leave that clean as well as the box.
 */
using static Rivetmoor.Tests.Toybox;

namespace Rivetmoor.Tests;

public sealed class SaveDocumentTests : IDisposable
{
    /// <summary>
    /// Robot refers to the toy that follows it, so references must be resolved after the list is
    /// read. Its mood, 7, is no named value of the enum and has to survive as a number.
    /// </summary>
    private const string Saved =
        """{"id":0,"guid":"box","coins":12,"opened":"2026-03-04T05:06:07.25Z","toys":["""
        + """{"id":3,"guid":"r","on":true,"size":0.1,"mood":7,"friend":"t"},{"id":1,"guid":"t","size":2,"mood":1,"friend":""}"""
        + """],"scores":[3,1]}""";

    private readonly TestHost _bench = Start();
    private readonly Box _box = new() { GUID = "box" };

    public void Dispose() => _bench.Dispose();

    [Fact]
    public void A_document_is_read_into_copies_and_written_back_to_the_letter()
    {
        // The text gets another guid and an unknown key, yet the result equals the sound text: the
        // box keeps its own guid, and the unknown key is dropped.
        Read(Saved.Replace("\"box\"", "\"other\",\"unknown\":1"));

        Assert.Equal(new DateTime(2026, 3, 4, 5, 6, 7, 250), _box.opened.Value);
        Assert.Equal("Robot (Runtime)", _box.toys[0].name);
        Assert.Same(_box.toys[1], _box.toys[0].friend.Get());
        Assert.Equal(Saved, SaveDocument.ToJson(_box.Serialize()));
    }

    [Fact]
    public void A_missing_key_keeps_its_value_and_a_vanished_template_is_left_out()
    {
        Read("""{"id":0,"guid":"","favourite":{"id":2,"guid":"k"},"toys":[{"id":77,"guid":"x"},{"id":1,"guid":"t"}]}""");

        _bench.TakeError("Unable to find model with ID = 77");
        Assert.Contains(_bench.Logged, entry => entry.Message == "Unable to find dynamic value for key = coins");
        // Coins keeps its initial 7. The favourite states no size and takes 5 from the Kite
        // template.
        Assert.Equal((7, 5f, "t"), (_box.coins.Value, _box.favourite.Value?.size.Value, _box.toys.Single().GUID));
    }

    /// <summary>
    /// The second id is 2 to the power of 32, too large for an int. The last two rows fail after
    /// the toys have been read, so earlier work has to be undone.
    /// </summary>
    [Theory]
    [InlineData("\"id\":0,", "")]
    [InlineData("\"id\":0", "\"id\":4294967296")]
    [InlineData("\"guid\":\"t\",", "")]
    [InlineData("\"size\":2", "\"size\":\"big\"")]
    [InlineData("[3,1]", "3")]
    [InlineData("[3,1]}", "[3,")]
    public void A_document_that_cannot_be_read_leaves_nothing_behind(string sound, string damaged)
    {
        Assert.Throws<InvalidDataException>(() => Read(Saved.Replace(sound, damaged)));

        Assert.Equal((7, 0), (_box.coins.Value, _box.toys.Count));
        Assert.Empty(ModelManager.Instance.runtimeModels);
        Assert.Null(ModelManager.Instance.GetModelByGuid<Toy>("r"));
    }

    [Fact]
    public void A_written_document_does_not_change_with_its_model()
    {
        Read(Saved);
        // The document is a snapshot: clearing the list and changing a toy afterwards must not
        // show in it.
        var document = _box.Serialize();
        _box.scores.Clear();
        _box.toys[0].size.Value++;
        Assert.Equal(Saved, SaveDocument.ToJson(document));
    }

    private void Read(string json) => Model.Deserialize(SaveDocument.Parse(json) ?? [], _box);
}
