namespace Zorbel.Platform.Graphics;

/// <summary>The characters of the font strips, in the order of their glyph tables. The art tool draws the strips from these too.</summary>
internal static class GlyphSets
{
    public const string Numbers = " 0123456789+-";

    public const string Full = Numbers + "*='_?.,<>/[]{}!@#$%^&*():"
        + "aáàảãạâấầẩẫậăắằẳẵặbcdđeéèẻẽẹêếềểễệfghiíìỉĩịjklmnoóòỏõọôốồổỗộơớờởỡợpqrstuúùủũụưứừửữựvxyýỳỷỹỵzw"
        + "AÁÀẢÃẠĂẰẮẲẴẶÂẤẦẨẪẬBCDĐEÉÈẺẼẸÊẾỀỂỄỆFGHIÍÌỈĨỊJKLMNOÓÒỎÕỌÔỐỒỔỖỘƠỚỜỞỠỢPQRSTUÚÙỦŨỤƯỨỪỬỮỰVXYÝỲỶỸỴZW"
        + FurtherSigns;

    /// <summary>
    /// The rest of ASCII. It comes last so that a strip without it still fits, and ends in a sign that stays above the baseline,
    /// because the last glyph gives the font its height.
    /// </summary>
    private const string FurtherSigns = "\";\\`|~";
}
