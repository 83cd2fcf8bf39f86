/*
 * Covers the three places where text is made or judged: the lookup of translations, the short form
 * of amounts, and the check of the translation tables. The lookup and the amounts depend on the
 * language or culture of the open Sandbox, and the lookup also needs a Translator in the current
 * scene. The table check is a plain function of two table texts and needs neither.
 */
using Ropewake.Tools.Checks;

namespace Ropewake.Tests.Game.Framework;

public sealed class TextTests
{
    /// <summary>
    /// "Speed" stands in the first row, in the fourth column of the "Pace" row and in the quest
    /// table. French must give "Vitesse", a line break for the ^ and "max", not "Allure" or "Q".
    /// </summary>
    private const string Interface = "Header~En-tête~-~-~-\nSpeed~Vitesse^max~速さ~turboSpeed~Tempo\nshort~row\nPace~Allure~歩調~Speed~Gang\n";
    /// <summary>
    /// Only this table has Russian and Spanish. "Tempo" is found in the interface table, so Russian
    /// falls back to the English "Speed" there.
    /// </summary>
    private const string Quests = "header\nhello~Hello~Привет~Hallo~Salut~やあ~greeting~Hola\nSpeed~Q~Q~Q~Q~Q~Q~Q\n";

    [Theory]
    [InlineData(Language.English, "turboSpeed", "Speed")]
    [InlineData(Language.French, "Speed", "Vitesse\nmax")]
    [InlineData(Language.Russian, "Tempo", "Speed")]
    [InlineData(Language.German, "Pace", "Gang")]
    [InlineData(Language.Spanish, "greeting", "Hola")]
    [InlineData(Language.Other, "hello", "Hello")]
    [InlineData(Language.English, "Hola", "Hola")]
    [InlineData(Language.French, "Header", "Header")]
    [InlineData(Language.French, "short", "short")]
    public void A_text_takes_the_first_row_that_holds_it(Language language, string text, string expected)
    {
        using var box = new Sandbox(options => options with { Language = language });
        // With no Translator in the scene yet, a text comes back as it went in.
        Translator.Translate(text).ShouldBe(text);
        Scene.Current.Add(new SceneObject().With(new Translator(Interface, Quests)));
        Translator.Translate(text).ShouldBe(expected);

        ABTestingSystem.Override(nameof(ABTestingSystem.NoLocalization), true);
        Translator.Translate(text).ShouldBe(text);
    }

    /// <summary>
    /// Both forms round before they choose a unit, so 99,999 is already "100K". From 100,000 on the
    /// special form gives only ∞, while the plain one goes on: 5e24 is 5,000 times 1e21, hence
    /// "5E+03cc". Undefined amounts show as "0".
    /// </summary>
    [Theory]
    [InlineData(0f, "0", "0")]
    [InlineData(0.00001234f, "0.000012", "0.00001")]
    [InlineData(0.123f, "0.12", "0.1")]
    [InlineData(12.34f, "12.3", "12.3")]
    [InlineData(999.7f, "1000", "1000")]
    [InlineData(1234.4f, "1234", "1234")]
    [InlineData(-1400f, "-1400", "-1000")]
    [InlineData(99_999f, "100K", "100K")]
    [InlineData(100_000f, "100K", "∞")]
    [InlineData(999_999f, "1M", "∞")]
    [InlineData(1.5e9f, "1.5B", "∞")]
    [InlineData(9.999e20f, "1cc", "∞")]
    [InlineData(5e24f, "5E+03cc", "∞")]
    [InlineData(float.NegativeInfinity, "-∞", "-∞")]
    [InlineData(float.NaN, "0", "0")]
    public void Amounts_are_short_and_in_the_device_culture(float amount, string plain, string special)
    {
        using (new Sandbox()) (amount.Format(), amount.EthernityFormat()).ShouldBe((plain, special));
        using (new Sandbox(options => options with { Culture = new CultureInfo("de") })) amount.Format().ShouldBe(plain.Replace('.', ','));
    }

    [Theory]
    [InlineData("Sell {0}~Vendre {0}~{0}を売る~sell~{0} verkaufen", null)]
    [InlineData("Sell~Vendre~売る~sell", "4 cells")]
    [InlineData("Sell~~売る~sell~Verkaufen", "column 1 is empty")]
    [InlineData("Sell {0}~Vendre~{0}を売る~sell~{0} verkaufen", "French")]
    [InlineData("Gift~Cadeau~贈物~Gift~Geschenk", "hidden by a text of interface.txt, line 2")]
    [InlineData("Venom~Venin~毒~poison~Gift", "there already")]
    [InlineData("Wait~Attendez…~待って…~wait~Warte 2 Sek.…", "German text has '.…'")]
    [InlineData("Wait~Attendez  un peu~待って~wait~Warte", "French text has '  '")]
    [InlineData("Rate us~Ton avis~評価~rate~Bewerten", "French text says 'Ton'")]
    [InlineData("Wait~L'équipage t'attend~待って~wait~Warte", "French text says 't''")]
    public void The_check_of_the_tables_names_what_is_wrong_with_a_row(string row, string? complaint)
    {
        var problems = TextTablesCheck.Problems($"header\nPoison~Poison~毒~poison~Gift\n{row}\n", "header\n").ToList();
        if (complaint is null) problems.ShouldBeEmpty();
        else problems.ShouldHaveSingleItem().ShouldContain(complaint);
    }
}
