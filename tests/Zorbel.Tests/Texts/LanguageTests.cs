using System.Reflection;

namespace Zorbel.Tests.Texts;

public class LanguageTests
{
    [ScenarioTheory]
    [InlineData(mResources.VIETNAM)]
    [InlineData(mResources.ENGLISH)]
    [InlineData(mResources.INDONESIA)]
    public void A_language_sets_every_text_in_letters_that_the_small_window_can_draw(int language)
    {
        FieldInfo[] fields = [.. typeof(mResources).GetFields().Where(field => field.FieldType != typeof(int))];
        foreach (var field in fields)
            field.SetValue(null, null);

        mResources.loadLanguague(language);

        Assert.Empty(fields.Where(field => Letters(field.GetValue(null)) is "").Select(field => field.Name));
        Assert.Empty(fields.SelectMany(field => Letters(field.GetValue(null))).Except(GlyphSets.Full + "\n"));
        Assert.Equal((7, 7), (mResources.mainTab1.Length, mResources.mainTab2.Length));
    }

    private static string Letters(object? text) => text is object[] parts ? string.Concat(parts.Select(Letters)) : $"{text}";
}
