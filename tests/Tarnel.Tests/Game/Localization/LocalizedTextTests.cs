/*
 * Checks when a label built with Saying fetches its text again: at once on a language change while
 * it is active, and otherwise when it becomes active again.
 */
using Tarnel.Engine.Translations;
using Tarnel.Game.Localization.Tables;
using Tarnel.Tests.Engine;

namespace Tarnel.Tests.Game.Localization;

public sealed class LocalizedTextTests : SceneTest
{
    private static readonly LocalizationImporter Table = new(new LocalizationEntity(language => language switch
    {
        Language.English => new TextFile("English.txt", ["Buy = Buy"]),
        Language.German => new TextFile("German.txt", ["Buy = Kaufen"]),
        _ => TextFile.Empty,
    }));

    [Fact]
    public void A_fixed_text_follows_the_language_while_in_view_and_catches_up_when_it_comes_back()
    {
        LocalizationService.Setup(Table, Language.English);
        var fetches = 0;
        var shown = Scene.Root.Add(new Label(TextStyles.Caption).Saying(LocalizationService.Buy));
        // The number in front counts the fetches of this label, so 1Buy after the switch to German
        // proves that it did not fetch while inactive.
        var hidden = Scene.Root.Add(new Label(TextStyles.Caption).Saying(() => $"{++fetches}{LocalizationService.Buy()}"));
        hidden.SetActive(false);

        LocalizationService.SetLanguage(Language.German);
        Assert.Equal(("Kaufen", "1Buy"), (shown.Text, hidden.Text));

        hidden.SetActive(true);
        Assert.Equal("2Kaufen", hidden.Text);
        shown.SetActive(false);
        LocalizationService.SetLanguage(Language.English);
        // The parts are swapped: the label now inactive keeps its German text, and the active one
        // fetches a third time.
        Assert.Equal(("Kaufen", "3Buy"), (shown.Text, hidden.Text));
    }
}
