namespace Dorvanko.Desktop.Fonts;

/// <summary>
/// The faces the host draws text with; without a bold face, bold text is drawn from the regular one. A symbols face,
/// where there is one, gives the symbols the others lack (M+ 1 has no 【】).
/// </summary>
public sealed record FontChoice(FontFace Regular, FontFace? Bold, FontFace? Symbols = null);
