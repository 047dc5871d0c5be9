/*
 * Checks two uses of JSON: records that Json writes and reads back, and authored assets that
 * DataAssets loads by uid. Author writes assets into the data folder, which the host also uses as
 * content folder, so they can be found. The nested types hold the cases: private, readonly and
 * unstored fields, hooks, and assets that refer to each other.
 */
namespace Vorpa.Platform.Tests;

public sealed class JsonTests : IDisposable
{
    private readonly HeadlessHost host = new(configure: options => options with { ContentFolder = options.DataFolder });

    private enum Mood
    {
        Calm,
        Cross,
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void RecordsAreWrittenCompactlyBaseFirstAndOnlyTheirStoredFields()
    {
        // Base fields come first, an enum goes out as its number, and null text or a null asset as
        // an empty string. The readonly field, the property and the NotStored field are left out,
        // while Stored lets the private one in.
        Assert.Equal(
            """{"id":1,"text":"","mood":1,"hidden":2.5,"inner":[{"size":3,"zeroed":7}],"friend":""}""",
            Json.Write(new Derived()));
    }

    [Fact]
    public void ReadingKeepsDefaultsSkipsStrangersAndFinishesInnerRecordsFirst()
    {
        // Missing id and mood keep their initial values, and an unknown uid gives null instead of
        // an error.
        var record = Json.Read<Derived>("""{"stranger":[1],"text":"é\"","inner":[{"size":9,"other":0}],"friend":"gone"}""");

        Assert.Equal((1, "é\"", Mood.Cross, null), (record.id, record.text, record.mood, record.friend));
        Assert.Equal((9, 0), (record.inner[0].size, record.inner[0].zeroed));
        Assert.True(record.innerWasReady);
        Assert.Single(Json.Read<Derived>("""{"inner":null}""").inner);
    }

    [Fact]
    public void AssetsReferToEachOtherAndAreSavedByUid()
    {
        Author("pets/tom", """{ "$type": "Pet", "mood": "Cross", "fur": "#FF0000", "spot": [1, 2], "friend": "pets/ann" }""");
        Author("pets/ann", """{ "$type": "Pet", "friend": "pets/tom", "young": [{ "$type": "Kitten", "name": "Bit" }] }""");

        // Loading tom pulls in ann, who refers back to tom; the circle must close on the same
        // instance.
        var tom = DataAssets.Get<Pet>("pets/tom");

        Assert.Equal(("tom", Mood.Cross, new Color(1, 0, 0, 1), new Vector2(1, 2)), (tom.name, tom.mood, tom.fur, tom.spot));
        Assert.Same(tom, tom.friend!.friend);
        Assert.Equal("Bit", Assert.IsType<Kitten>(Assert.Single(tom.friend.young)).name);
        Assert.Same(tom, Json.Read<Derived>(Json.Write(new Derived { friend = tom })).friend);
    }

    /// <summary>
    /// Assets are stricter than records: unknown fields, enum numbers and missing references are
    /// errors here.
    /// </summary>
    [Theory]
    [InlineData(""" "moood": "Calm" """, "moood")]
    [InlineData(""" "mood": 1 """, "mood")]
    [InlineData(""" "fur": "red" """, "fur")]
    [InlineData(""" "spot": [1] """, "spot")]
    [InlineData(""" "friend": "pets/nobody" """, "friend: there is no Pet \"pets/nobody\"")]
    [InlineData(""" "toy": "Nothing" """, "toy: there is no Template")]
    [InlineData(""" "young": [{}, { "$type": "Puppy" }] """, "young[1]: $type")]
    [InlineData(""" "meals": [{ "sise": 1 }] """, "meals[0].sise")]
    public void AMistakeInAnAssetNamesItsFileAndFieldEveryTime(string member, string expected)
    {
        Author("pets/bad", $$"""{ "$type": "Pet", {{member}} }""");

        // The second attempt shows that a failed load leaves nothing behind for Get to return.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            var error = Assert.Throws<ContentException>(() => DataAssets.Get<Pet>("pets/bad"));
            Assert.StartsWith($"tuning/pets/bad.json: {expected}", error.Message);
        }
    }

    private static void Author(string uid, string json) => DataFolder.WriteText($"tuning/{uid}.json", json);

    private class Base
    {
        public int id = 1;
    }

    private sealed class Derived : Base, IJsonHooks
    {
        public readonly int constant = 5;
        public string? text = null;
        public Mood mood = Mood.Cross;
        [Stored]
        private float hidden = 2.5f;
        public List<Inner> inner = [new(3)];
        public Pet? friend;
        [NotStored]
        public bool innerWasReady;

        public float Hidden => hidden;

        public void BeforeWrite()
        {
        }

        /// <summary>
        /// True only if the inner record's hook has already run; needs a non-empty list.
        /// </summary>
        public void AfterRead() => innerWasReady = inner[0].IsReady;
    }

    /// <summary>
    /// Has no parameterless constructor; read from JSON, zeroed is 0 and not 7, so the initializers
    /// have not run.
    /// </summary>
    private sealed class Inner(int size) : IJsonHooks
    {
        public int size = size;
        public int zeroed = 7;

        public bool IsReady { get; private set; }

        public void BeforeWrite()
        {
        }

        public void AfterRead() => IsReady = true;
    }

    private class Pet : DataAsset
    {
        public Mood mood = Mood.Calm;
        public Color fur = Color.White;
        public Vector2 spot = Vector2.Zero;
        public Pet? friend = null;
        public Template? toy = null;
        public List<Pet> young = [];
        public List<Inner> meals = [];
    }

    private sealed class Kitten : Pet;
}
