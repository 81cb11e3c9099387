/*
 * Checks that writes made inside a unit, to saves and preferences alike, reach the file together
 * when the outermost unit is disposed. Each test writes through one store and looks at the same
 * path through another. Units nest, and disposing an inner one commits nothing.
 */
using Zemtaro.Engine.Storage;

namespace Zemtaro.Engine.Tests.Storage;

/// <summary>A second connection to the same file sees what has been committed, and nothing else.</summary>
public class StoreUnitTests
{
    [Fact]
    public void SetsOfBothStoresCommitTogetherWhenTheOutermostUnitEnds()
    {
        using var folder = new TempFolder();
        var path = Path.Combine(folder.Path, "store.db");
        using var file = StoreFile.Open(path);
        using (file.Unit())
        {
            file.Save.Set("coins", 50L);
            using (file.Unit())
            {
                file.Preferences.SetInt("day", 3);
                file.Save.Set("skin", 1006L);
            }
            // The inner unit has ended, but the outer one still holds the transaction open.
            Assert.True(file.InUnit);
            // Had the inner unit committed, this second store would see all three values,
            // including "coins" from the outer one.
            using (var other = StoreFile.Open(path))
            {
                Assert.False(other.Save.Has("coins"));
                Assert.False(other.Save.Has("skin"));
                Assert.False(other.Preferences.HasKey("day"));
            }
            Assert.Equal(50L, file.Save.Get("coins", 0L)); // the unit reads its own sets
        }
        Assert.False(file.InUnit);
        using var after = StoreFile.Open(path);
        Assert.Equal(50L, after.Save.Get("coins", 0L));
        Assert.Equal(1006L, after.Save.Get("skin", 0L));
        Assert.Equal(3, after.Preferences.GetInt("day"));
    }

    [Fact]
    public void AUnitLeftByAnExceptionStillCommitsWhatMemoryHolds()
    {
        using var folder = new TempFolder();
        var path = Path.Combine(folder.Path, "store.db");
        using var file = StoreFile.Open(path);
        try
        {
            // Disposed as the exception leaves the try block, before the catch body runs. Dispose
            // cannot tell that an exception is passing, so it commits as usual and "coins" is
            // saved.
            using var unit = file.Unit();
            file.Save.Set("coins", 7L);
            throw new InvalidOperationException("mid-unit");
        }
        catch (InvalidOperationException) { }
        file.Save.Set("after", 1L); // a set after the unit commits on its own again
        using var other = StoreFile.Open(path);
        Assert.Equal(7L, other.Save.Get("coins", 0L));
        Assert.Equal(1L, other.Save.Get("after", 0L));
    }
}
