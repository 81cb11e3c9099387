using Zemtaro.Desktop.Text;

namespace Zemtaro.Desktop.Tests.Text;

/// <summary>One library over the machine's fonts, shared by a test class: loading the CJK faces takes a moment.</summary>
public sealed class FontLibraryFixture : IDisposable
{
    internal FontLibrary Fonts { get; } = new(textsOf: _ => []);

    public void Dispose() => Fonts.Dispose();
}
