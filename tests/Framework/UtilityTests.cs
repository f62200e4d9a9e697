/*
 * Checks small helpers for textures, colours, enums, numbers, scene objects, files, content
 * libraries and serialization. The tests share no state and call the helpers directly, with
 * expected values that can be worked out by hand. The nested types are the smallest samples that
 * the enum, library and serialization helpers need.
 */
using System.Runtime.Serialization;
using System.Xml;
using Marnook.Data;
using Marnook.Utils;

namespace Tests.FrameworkTests;

public class UtilityTests
{
    /// <summary>
    /// The local values 1 and 2 differ from the server values 10 and 20, so mixing them up would
    /// show. They are also separate bits, which the flag test relies on.
    /// </summary>
    private enum Size
    {
        [ServerEnum(10)]
        Small = 1,

        [ServerEnum(20)]
        Large = 2,
    }

    /// <summary>
    /// The first row of texels is the bottom one. With 1 2 3 below 4 5 6, a quarter turn to the
    /// left gives 4 1, 5 2, 6 3 from the bottom up and swaps the width of 3 for 2. A full turn
    /// changes nothing.
    /// </summary>
    [Theory]
    [InlineData(90, 2, new uint[] { 4, 1, 5, 2, 6, 3 })]
    [InlineData(180, 3, new uint[] { 6, 5, 4, 3, 2, 1 })]
    [InlineData(-90, 2, new uint[] { 3, 6, 2, 5, 1, 4 })]
    [InlineData(360, 3, new uint[] { 1, 2, 3, 4, 5, 6 })]
    public void TexturesTurnCounterClockwise(int degrees, int width, uint[] texels)
    {
        var texture = new Texture(3, 2, [1, 2, 3, 4, 5, 6]);
        TextureUtils.RotateTexture(texture, degrees);
        Assert.Equal(width, texture.Width);
        Assert.Equal(texels, texture.Rows().ToArray());
    }

    [Fact]
    public void TexturesFlipAndScaleByTheirFilter()
    {
        var texture = new Texture(2, 2, [0, 40, 80, 200]);
        TextureUtils.FlipTextureVertically(texture);
        // After the flip the rows are 80 200 and 0 40, and point filtering only repeats texels.
        Assert.Equal([80, 80, 200, 200, 0, 0, 40, 40], Scaled(4, 2, TextureFilter.Point));
        // One texel has to stand for all four: (80 + 200 + 0 + 40) / 4 = 80.
        Assert.Equal([80], Scaled(1, 1, TextureFilter.Bilinear));
        // This resizes the texture itself, and Scaled reads the same variable, so the next call
        // starts from 16 by 16. Each old texel fills an 8 by 8 block, which leaves the mean at 80.
        TextureUtils.ScaleTexture(texture, 16, 16, TextureFilter.Point);
        Assert.Equal([80], Scaled(1, 1, TextureFilter.Trilinear));

        uint[] Scaled(int width, int height, TextureFilter filter) =>
            TextureUtils.CreateScaledTexture(texture, width, height, filter).Rows().ToArray();
    }

    [Fact]
    public void ColoursChangeInHueSaturationAndValue()
    {
        var orange = Color.Hex(0xCC6600, alpha: 0.5f);
        // The orange has a hue of 1/12 and a value of 0.8. Adding 5 to the hue ends at pure red,
        // so the sum is held at the end of the range; wrapping would give the orange back. Taking
        // 0.4 from the value halves each channel. The results are opaque although the source had
        // an alpha of 0.5.
        Color[] colours = [orange.SetHue(2 / 3f), orange.AddHue(5), orange.SetSaturation(0.5f), orange.AddValue(-0.4f)];
        Assert.Equal(["#0000CCFF", "#CC0000FF", "#CC9966FF", "#663300FF"], colours.Select(item => item.ToString()));
    }

    [Fact]
    public void SmallHelpersGiveTheirKnownValues()
    {
        Assert.Equal("My HTTP Server 2", "MyHTTPServer2".SplitCamelCase());
        // Input outside the source range is not clamped: (15 - 5) / 5 = 2, and 100 + 2 * 100 =
        // 300.
        Assert.Equal(300, 15f.Remap(5, 10, 100, 200));
        // The local clock time is counted as it stands, with no shift for the time zone, so one
        // day gives 86400 on a machine in any zone.
        Assert.Equal(86400, UnixTime.ToUnixTime(new DateTime(1970, 1, 2, 0, 0, 0, DateTimeKind.Local)));
        // No member carries 99, and the result falls back to Small.
        Assert.Equal([Size.Large, Size.Small], new[] { 20, 99 }.Select(ServerEnumExtensions.FromServer<Size>));
        Assert.True(EnumExtensions.HasFlag(Size.Small | Size.Large, Size.Large));
        Assert.Throws<ArgumentException>(() => EnumExtensions.HasFlag(Size.Small, DayOfWeek.Monday));
        // It starts as an average of 2 over 2 values, so adding 5 gives (2 * 2 + 5) / 3 = 3 over 3
        // values.
        var average = new RunningAverage(2, 2);
        average.AddValue(5);
        Assert.Equal((3f, 3f), (average.Average, average.N));
    }

    [Fact]
    public void ATreeIsSearchedByExactTagEachParentBeforeItsChildren()
    {
        var (root, first, inner, second) = (Tagged("Shoe"), Tagged("Shoe"), Tagged("Shoe"), Tagged("Lace"));
        // The lower-case "shoe" is there to be passed over, since tags are compared with their
        // case.
        root.Holding(first.Holding(inner, Tagged("shoe")), second);
        Assert.Equal([root, first, inner, second], root.FindChildrenByTag("Shoe", "Lace"));
        Assert.Equal([first, inner], root.FindChildrenByTag(includeSelf: false, "Shoe"));
        // The search is an extension method, so it can be called on null and gives an empty
        // result.
        Assert.Empty(((SceneObject?)null).FindChildrenByTag("Shoe"));

        static SceneObject Tagged(string tag) => new(tag) { Tag = tag };
    }

    [Fact]
    public void AMissingFileIsNamedAndAnEmptyArrayGivesNothing()
    {
        // A new GUID in the name makes sure that no such file exists.
        var missing = new FileInfo(Path.Combine(Path.GetTempPath(), $"{Guid.NewGuid()}.txt"));
        var error = Assert.Throws<FileNotFoundException>(() => EngineUtils.ReadAllText(missing));
        Assert.Equal(
            ("The file does not exist and can not be read.", missing.FullName),
            (error.Message, error.FileName)
        );
        Assert.Null(Array.Empty<string>().Random());
        // Each colour channel becomes 255 minus itself, CC to 33, 19 to E6 and 33 to CC, and the
        // result is opaque.
        Assert.Equal("#33E6CCFF", Color.Hex(0xCC1933, alpha: 0.5f).InvertColour().ToString());
    }

    [Fact]
    public void ALibraryIsSearchedThroughItsOwnListAndByExactId()
    {
        var library = new Reversed { Content = [new() { Id = "a" }, new() { Id = "a" }] };
        // Both items have the Id "a", so only the order tells them apart. Finding the first of the
        // reversed list proves that the search reads the overridden Content and not the stored
        // field.
        Assert.Same(library.Content[0], library.FindItemById("a"));
        Assert.Null(library.FindItemById("A"));
    }

    [Fact]
    public void SerializedObjectsComeBackOnlyAsTheTypeAskedFor()
    {
        // A character outside ASCII shows that the text encoding survives both round trips.
        var note = new Note { Text = "鞋" };
        var (binary, xml) = (SerializationHelper.Serialize(note), SerializationHelper.SerializeToXml(note));
        Assert.Equal("<Note><Text>鞋</Text></Note>", xml);
        Assert.Equal("鞋", SerializationHelper.DeSerialize<Note>(binary)!.Text);
        Assert.Equal("鞋", SerializationHelper.XmlDeSerialize<Note>(xml)!.Text);
        // A Note is an object too, but a base type does not count as the type asked for.
        Assert.Throws<SerializationException>(() => SerializationHelper.DeSerialize<object>(binary));
    }

    [Fact]
    public void XmlWithADtdIsRefused()
    {
        const string Xml = """<!DOCTYPE Note [<!ENTITY x "y">]><Note><Text>&x;</Text></Note>""";
        Func<string, Note?>[] readers =
        [
            SerializationHelper.DeserializeToObject<Note>,
            SerializationHelper.XmlDeSerialize<Note>,
        ];
        // The XML reader's own error arrives wrapped in another exception, so the inner one is
        // checked. If nothing were thrown, the null would fail the type check.
        Assert.All(readers, read => Assert.IsType<XmlException>(Record.Exception(() => read(Xml))?.InnerException));
    }

    /// <summary>
    /// XmlSerializer handles public types only, so this one can't be private like the other
    /// samples.
    /// </summary>
    public sealed class Note
    {
        public string Text { get; set; } = "";
    }

    private sealed class Reversed : ContentLibrary<ContentItem, object>
    {
        /// <summary>
        /// Each read builds a new list, but the items in it are the same instances, which
        /// Assert.Same needs.
        /// </summary>
        public override List<ContentItem> Content => [.. Enumerable.Reverse(content)];
    }
}
