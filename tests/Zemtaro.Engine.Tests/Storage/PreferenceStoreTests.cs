/*
 * Checks that preferences keep integers and texts apart, and that an absent key or one of the
 * other kind gives the caller's fallback. One in-memory store serves the whole test, so the later
 * steps rely on keys set earlier.
 */
using Zemtaro.Engine.Storage;

namespace Zemtaro.Engine.Tests.Storage;

[Collection(LogCapture.Name)]
public class PreferenceStoreTests
{
    [Fact]
    public void IntegersAndTextsKeepTheirKindAndAWrongKindReadsTheFallback()
    {
        using var file = StoreFile.InMemory();
        var prefs = file.Preferences;
        prefs.SetInt("count", int.MinValue);
        // Digits must stay text; a column with numeric affinity would turn them into an integer.
        prefs.SetString("day", "20240229");
        prefs.SetString("empty", "");
        Assert.Equal(int.MinValue, prefs.GetInt("count"));
        Assert.Equal("20240229", prefs.GetString("day"));
        Assert.True(prefs.HasKey("empty"));
        Assert.Equal("", prefs.GetString("empty", "fallback"));
        Assert.Equal(3, prefs.GetInt("absent", 3));

        using var log = new LogCapture();
        Assert.Equal(-1, prefs.GetInt("day", -1));
        Assert.Equal("?", prefs.GetString("count", "?"));
        // One line for each of the two reads of the wrong kind.
        Assert.Equal(2, log.Errors.Count);

        prefs.DeleteKey("count");
        Assert.False(prefs.HasKey("count"));
        prefs.DeleteAll();
        Assert.False(prefs.HasKey("day"));
    }
}
