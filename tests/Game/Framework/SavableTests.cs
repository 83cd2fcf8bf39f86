/*
 * Stores values through the savable wrappers and PrefsExtensions, then checks the text left in the
 * save and what a new wrapper reads back. Every test opens its own Sandbox first, since the
 * wrappers and Store.Current work on the store it provides. Wrappers made with one key share only
 * what is stored, so a second wrapper shows what really reached the store.
 */
namespace Ropewake.Tests.Game.Framework;

public sealed class SavableTests
{
    [Fact]
    public void Values_are_stored_in_their_text_forms_under_cleaned_keys()
    {
        // German writes a decimal comma, so the expected "63900000000.12345" shows that stored
        // text does not follow the device culture.
        using var box = new Sandbox(options => options with { Culture = new CultureInfo("de") });
        new SavableInt("Quest.Start(2)").Value = 4;
        new SavableBool("a/b,c#d$e[f]").Value = true;
        new SavableLong("long").Value = 5_000_000_000;
        new SavableList<int>("list").Value = [1, 2];
        new SaveableVariable<int>("A.B").value = 7;
        PrefsExtensions.SetDouble("double", 63_900_000_000.12345);
        box.Restart();

        box.Save.Entries.ShouldBe(new Dictionary<string, object>
        {
            ["Quest_Start_2_"] = 4,
            ["a_b_c_d_e_f_"] = "True",
            ["long"] = "5000000000",
            ["list"] = "[1,2]",
            ["A.B"] = """{"value":7}""",
            ["double"] = "63900000000.12345",
        }, ignoreOrder: true);
        new SavableList<int>("list").Value.ShouldBe([1, 2]);
        new SaveableVariable<int>("A.B").value.ShouldBe(7);
    }

    [Fact]
    public void Texts_from_elsewhere_are_read_generously_and_nonsense_takes_the_default()
    {
        using var box = new Sandbox();
        static string Stored(string text)
        {
            Store.Current.SetString("key", text);
            return "key";
        }

        // The default is true, so false comes from the text itself: only the exact form "True"
        // counts, and "true" raises no error.
        new SavableBool(Stored("true"), true).Value.ShouldBeFalse();
        new SavableLong(Stored(" 1,000 ")).Value.ShouldBe(1000);
        new SavableList<int>(Stored("null"), [3]).Value.ShouldBeEmpty();
        PrefsExtensions.GetDouble(Stored("1,5")).ShouldBe(1.5);
        box.TakeErrors().ShouldBeEmpty();

        new SavableLong(Stored("many"), 9).Value.ShouldBe(9);
        new SaveableVariable<int>(Stored("{}"), 5).value.ShouldBe(5);
        box.TakeErrors().Count.ShouldBe(2);
        // Both bad texts lay under the same key, so the copy set aside is the later one.
        Store.Current.GetString(Store.UnreadablePrefix + "key").ShouldBe("{}");
    }

    [Fact]
    public void A_zero_set_before_the_first_read_is_stored_and_an_unchanged_value_is_not()
    {
        using var box = new Sandbox();
        new SaveableVariable<int>("count", 5).value = 3;
        var count = new SaveableVariable<int>("count", 5);
        var changes = new List<int>();
        count.onValueChanged += changes.Add;

        // Zero is also an int's value before anything is loaded. A setter that compared without
        // loading first would see no change here and leave the stored 3.
        count.value = 0;
        count.value = 0;

        changes.ShouldBe([0]);
        new SaveableVariable<int>("count", 5).value.ShouldBe(0);
    }
}
