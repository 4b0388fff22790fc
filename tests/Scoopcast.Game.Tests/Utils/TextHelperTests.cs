/*
 * Pins the small text helpers: code comparison, enumeration names turned into item codes, digests
 * and encodings, and dictionary merging.
 */
namespace Scoopcast.Game.Tests;

public class TextHelperTests
{
    /// <summary>
    /// Two nulls are not equal, though two empty strings are. Ignoring case also makes a space
    /// match a hyphen, while accents still count.
    /// </summary>
    [Theory]
    [InlineData(null, null, false, false)]
    [InlineData("", "", false, true)]
    [InlineData("Gold", "gold", false, false)]
    [InlineData("Gold", "gold", true, true)]
    [InlineData("a b", "A-B", true, true)]
    [InlineData("maçã", "MAçã", true, true)]
    [InlineData("é", "è", true, false)]
    public void CodesAreComparedExactlyUnlessCaseIsIgnored(string? a, string? b, bool ignoreCase, bool equal) =>
        Assert.Equal(equal, StringUtils.CompareStringAlphabet(a, b, ignoreCase));

    /// <summary>
    /// An underscore goes in where a capital follows a small letter, so the run ABCP is only
    /// lowered.
    /// </summary>
    [Theory]
    [InlineData("IceCreamCone", "ice_cream_cone")]
    [InlineData("ABCPrice", "abcprice")]
    public void EnumerationNamesBecomeItemCodes(string name, string code) =>
        Assert.Equal(code, EnumConverter.ConvertToSnakeCase(name));

    [Fact]
    public void DigestsAndEncodingsMatchTheirStandards()
    {
        Assert.Equal("d41d8cd98f00b204e9800998ecf8427e", MyUtils.Md5Sum(""));
        Assert.Equal("a9:99:3e:36:47:06:81:6a:ba:3e:25:71:78:50:c2:6c:9c:d0:d8:9d", MyUtils.SHA1Sum("abc"));
        Assert.StartsWith("ba7816bf8f01cfea", MyUtils.SHA256Sum("abc"));
        // Each pair of hex digits makes one byte and the odd last digit is dropped: FB FF encodes
        // as +/8=.
        Assert.Equal("+/8=", MyUtils.HexStringToBase64("Fb:ff:1"));
        Assert.Equal("açaí", MyUtils.Base64Decode(MyUtils.Base64Encode("açaí")));
    }

    [Fact]
    public void MergingKeepsOrReplacesWhatIsThere()
    {
        Dictionary<string, int> owned = new() { ["cup"] = 1 };
        Dictionary<string, int> granted = new() { ["cup"] = 2, ["cone"] = 3 };

        owned.AddRangeNewOnly(granted);
        // The cup already owned keeps its 1 here; AddRange below overwrites it with 2.
        Assert.Equal((1, 3), (owned["cup"], owned["cone"]));
        owned.AddRange(granted);
        Assert.Equal(2, owned["cup"]);
    }
}
