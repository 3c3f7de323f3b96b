namespace Zorbel.Platform.Graphics;

/// <summary>The characters of the font strips, in the order of their glyph tables. The art tool draws the strips from these too.</summary>
internal static class GlyphSets
{
    public const string Numbers = " 0123456789+-";

    public const string Full = Numbers + "*='_?.,<>/[]{}!@#$%^&*():"
        + "aáàảãạâấầẩẫậăắằẳẵặbcdđeéèẻẽẹêếềểễệfghiíìỉĩịjklmnoóòỏõọôốồổỗộơớờởỡợpqrstuúùủũụưứừửữựvxyýỳỷỹỵzw"
        + "AÁÀẢÃẠĂẰẮẲẴẶÂẤẦẨẪẬBCDĐEÉÈẺẼẸÊẾỀỂỄỆFGHIÍÌỈĨỊJKLMNOÓÒỎÕỌÔỐỒỔỖỘƠỚỜỞỠỢPQRSTUÚÙỦŨỤƯỨỪỬỮỰVXYÝỲỶỸỴZW";
}
