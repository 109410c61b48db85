/*
 * Tests rich text in three steps: Strip shows which tags are recognised and vanish, Parse shows
 * the style they give to the text after them, and Literal must keep outside text from forming a
 * tag, even together with the markup around it.
 */
namespace Tessivane.Tests;

public sealed class RichTextTests
{
    /// <summary>
    /// A closing tag without an opening one vanishes too, but a tag with a missing or invalid value
    /// stays visible as it was typed.
    /// </summary>
    [Theory]
    [InlineData("<b><color=#EFE267FF>a</color></b><s>b", "ab")]
    [InlineData("<size=40><voffset=10>a</voffset></size> <font=\"Any Name\">b</font></b>", "a b")]
    [InlineData("<100", "<100")]
    [InlineData("1 < 2 <b>> 0", "1 < 2 > 0")]
    [InlineData("<><i></i><b=1><#12><#GGG><size=><size=0><size=NaN><font=>", "<><i></i><b=1><#12><#GGG><size=><size=0><size=NaN><font=>")]
    public void Known_tags_vanish_and_everything_else_shows(string text, string shown) => Assert.Equal(shown, RichText.Strip(text));

    /// <summary>
    /// Sizes are relative to the font size of 40 passed below: size=20 gives 0.5, and voffset=-10
    /// gives -0.25. Alpha 3 is 3/15 and 33 is 51/255, both 0.2.
    /// </summary>
    public static TheoryData<string, object> Styles => new()
    {
        { "<#F00>x", new Typesetting(Color: new Color(1, 0, 0)) },
        { "<color=#00F3>x", new Typesetting(Color: new Color(0, 0, 1, 0.2f)) },
        { "<#77B2C6>x", new Typesetting(Color: Color.Hex(0x77B2C6)) },
        { "<#AE4A0C33><#FFF></color>x", new Typesetting(Color: Color.Hex(0xAE4A0C, 0.2f)) },
        { "<size=120%><voffset=-10>x", new Typesetting(Scale: 1.2f, Rise: -0.25f) },
        { "<b><size=20><s></b>x", new Typesetting(Scale: 0.5f, Struck: true) },
        { "<font=Special-Characters>x", new Typesetting(SymbolFont: true) },
        { "<font=\"Special-Characters\"><font=Other>x", Typesetting.Plain },
    };

    [Theory]
    [MemberData(nameof(Styles))]
    public void Tags_nest_and_close_by_kind(string text, object expected) =>
        Assert.Equal(expected, RichText.Parse(text, Typesetting.Plain, fontSize: 40).Single().Style);

    [Theory]
    [InlineData("", "<size=900>^{", "", "<size=900>^{")]
    [InlineData("", "a\uFDD1<b>\uFDD0", "", "a<b>")]
    [InlineData("<", "b", ">", "<b>")]
    [InlineData("<font=", "x", ">", "<font=x>")]
    [InlineData("", "<b", ">", "<b>")]
    public void Outside_text_cannot_make_a_tag(string before, string outside, string after, string shown) =>
        Assert.Equal(shown, RichText.Strip(before + RichText.Literal(outside) + after));
}
