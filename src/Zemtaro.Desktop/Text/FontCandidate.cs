namespace Zemtaro.Desktop.Text;

/// <summary>
/// A font file that may serve a role: a file name searched for in the font folders (or a full path), and for
/// a collection the face wanted, by family-name suffix ("SC" picks "Noto Sans CJK SC") or else by index.
/// </summary>
public sealed record FontCandidate(string File, string? FamilySuffix = null, int FaceIndex = 0);
