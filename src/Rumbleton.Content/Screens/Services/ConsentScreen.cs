/*
 * Builds the consent question and gives its TWConsentForm the two buttons and the popup. The popup
 * starts hidden, but the form sits beside it in the overlay and not inside it, so hiding the popup
 * does not switch the form off. Its order of 202 puts it over the rate prompt at 201 and the house
 * advert at 200.
 */
using static Rumbleton.Content.Kit.Widgets.Ui;

namespace Rumbleton.Content.Screens.Services;

/// <summary>The question about personalised adverts. Its two answers look alike, so that neither is pressed on the player.</summary>
public static class ConsentScreen
{
    public static SceneObject Build()
    {
        var form = new TWConsentForm();
        var popup = new Dialog("Your privacy", bannerWidth: 320)
        {
            new Row { Picture(Icons.Video, 84), Caption("May adverts be picked to suit you?", 28) },
            new Well
            {
                Sentence(
                    "Here every advert is a stand-in that stars our own monsters, and your answer stays on this computer. "
                    + "You can change it in the settings.",
                    width: 510,
                    lines: 3,
                    size: 20),
            },
            new Row(gap: 24)
            {
                Button("No", Tone.Plain, out form.NoButton).OnKeys(Key.N),
                Button("Yes", Tone.Plain, out form.YesButton).OnKeys(Key.Y),
            },
        };
        form.Popup = popup.Hidden();
        return new Overlay("Consent form", ScreenOrder.Prompts + 2) { form, popup };
    }
}
