/*
 * Checks how labels break, shrink, colour and translate their text. Most tests add a label to the
 * canvas layer and read back the glyphs that the recording painter received, so they judge what is
 * drawn and not only what the label reports.
 */
namespace Muster.Tests;

public class LabelTests : CanvasTest
{
    [Theory]
    [InlineData("Merge equal soldiers", 260, "Mergeequal|soldiers")]
    [InlineData("Hold the road with us", 400, "Holdthe|roadwithus")]
    [InlineData("One\nTwo", 900, "One|Two")]
    [InlineData("人员已满人员已满", 215, "人员已满|人员已满")]
    [InlineData("金币不足！已购买", 175, "金币不|足！已|购买")]
    [InlineData("a <b> <color=nope>c", 900, "a<b><color=nope>c")]
    public void Lines_break_evenly_between_words_or_characters_but_not_before_punctuation(string text, float width, string lines)
    {
        // In English a known Chinese literal would be drawn translated, and the Chinese rows would
        // not test line breaking.
        Localization.Language = Language.ChineseTraditional;
        Layer.Add(new Label(text, 40).Wide(width));

        Assert.Equal(lines, string.Join('|', Paint().Lines));
    }

    [Theory]
    [InlineData("Unbreakable", 150, 200)]
    [InlineData("Far too many words for so small a box as this", 300, 90)]
    public void Text_that_does_not_fit_shrinks_into_its_box(string text, float width, float height)
    {
        var label = Layer.Add(new Label(text, 60).Sized(width, height));

        // The upper bound lies just under the requested 60, so the text must really have shrunk.
        Assert.InRange(label.DrawnFontSize, 20, 59);
        // Intersecting with the box changes nothing only when the text lies wholly inside it.
        Assert.Equal(label.TextRect, label.TextRect.Intersect(label.Rect));
        Assert.Equal(text.Replace(" ", ""), string.Concat(Paint().Lines));

        label.Text = "Ok";
        // Shorter text returns to the requested size, so shrinking must not overwrite it.
        Assert.Equal(60, label.DrawnFontSize);
    }

    [Fact]
    public void A_column_of_labels_is_laid_out_again_when_the_language_changes()
    {
        var column = Layer.Add(new Column { new Label("金币不足！").StretchX(), new Label("已购买").StretchX(), new Label("人员已满") });
        Paint();
        float englishWidth = column.Width;

        Localization.Language = Language.ChineseTraditional;

        Assert.Equal("金币不足！已购买人员已满", string.Concat(Paint().Lines));
        Assert.True(column.Width < englishWidth);
    }

    [Fact]
    public void Tags_nest_and_all_outlines_lie_under_all_faces()
    {
        Layer.Add(new Label("a<color=#00FF00>b<size=25>c</size></color>d", 50));
        var (white, green) = (Vector4.One, new Vector4(0, 1, 0, 1));

        var glyphs = Paint().Glyphs;

        // Four letters give eight glyphs. Painting the four outlines first keeps a letter's
        // outline from covering its neighbour's face.
        Assert.All(glyphs[..4], glyph => Assert.True(glyph.Outline > 0));
        // The closing tags restore what was in force before: c is green at 25, and d is back to
        // white at 50.
        Assert.Equal([(50, white), (50, green), (25, green), (50, white)],
            glyphs[4..].Select(glyph => (glyph.Size, glyph.Color)));
    }

    [Theory]
    [InlineData("29分 59秒", "29m 59s")]
    [InlineData("1天:12时", "1d 12h")]
    [InlineData("1时:5秒", "1h 5s")]
    [InlineData("第7天", "Day 7")]
    [InlineData("人员已满！", "No free slot!")]
    [InlineData("观看(<color=red>1</color>/3)", "Watch (<color=red>1</color>/3)")]
    public void Chinese_literals_are_translated_only_where_they_are_drawn_and_only_into_English(string literal, string english)
    {
        var label = new Label(literal);
        // Text keeps the literal as given; the translation shows in DisplayText alone, so
        // switching the language can bring the Chinese back.
        Assert.Equal((literal, english), (label.Text, label.DisplayText));

        Localization.Language = Language.ChineseTraditional;
        Assert.Equal(literal, label.DisplayText);
    }
}
