/*
 * Checks the texts that mResources.loadLanguague puts into the static fields of mResources. One
 * test visits those fields by reflection, once for each of three languages; the other follows what
 * an unknown language number and the client type do to the result. Letters turns a field's value,
 * be it a text or an array of texts, into one string that both assertions on the fields can
 * search.
 */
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
        // The int fields include the language numbers, which are constants that reflection cannot
        // set.
        FieldInfo[] fields = [.. typeof(mResources).GetFields().Where(field => field.FieldType != typeof(int))];
        // Clearing first makes a text that this language leaves out show up as empty, not as the
        // text of a language loaded before.
        foreach (var field in fields)
            field.SetValue(null, null);

        mResources.loadLanguague(language);

        Assert.Empty(fields.Where(field => Letters(field.GetValue(null)) is "").Select(field => field.Name));
        Assert.Empty(fields.SelectMany(field => Letters(field.GetValue(null))).Except(GlyphSets.Full + "\n"));
        Assert.Equal((7, 7), (mResources.mainTab1.Length, mResources.mainTab2.Length));
    }

    [Scenario]
    public void An_unknown_language_is_remembered_and_loads_nothing_and_only_two_languages_know_the_skywyrms()
    {
        mResources.loadLanguague(mResources.ENGLISH);
        // Number 5 is stored as the language, yet the texts stay English, hence "Earth".
        mResources.loadLanguague(5);
        Assert.Equal((5, "Earth"), (mResources.language, mResources.MENUGENDER[0]));
        mResources.loadLanguague();
        Assert.Equal((mResources.ENGLISH, "a * b *"), (mResources.language, mResources.replace("a # b #", "*")));

        mSystem.clientType = mResources.SkywyrmClientType;
        string[] firstRaces = [.. new[] { mResources.VIETNAM, mResources.ENGLISH, mResources.INDONESIA }.Select(FirstRace)];
        Assert.Equal(["Thổ Long", "Earth skywyrm", "Bumi"], firstRaces);

        static string FirstRace(int language)
        {
            mResources.loadLanguague(language);
            return mResources.MENUGENDER[0];
        }
    }

    /// <summary>
    /// A string array matches object[] by array covariance, and null becomes an empty string.
    /// </summary>
    private static string Letters(object? text) => text is object[] parts ? string.Concat(parts.Select(Letters)) : $"{text}";
}
