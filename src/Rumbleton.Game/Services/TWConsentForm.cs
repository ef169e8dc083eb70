/*
 * From creation a routine checks every thirty seconds whether the player's location calls for
 * consent, until an answer can be read. A choice already stored is then left alone. Where consent
 * need not be asked, personalised adverts are allowed at once; otherwise the popup opens and its
 * buttons settle the matter. Both ways end in SetPersonalisedAdsStatus, which stores the choice,
 * raises the event and creates the advert services.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Rumbleton.Game.Services;

/// <summary>Asks whether adverts may be personalised, where the law wants that asked. Settling it starts the adverts.</summary>
public sealed class TWConsentForm : Singleton<TWConsentForm>
{
    private const float SecondsBetweenChecks = 30;

    public Button YesButton = null!;
    public Button NoButton = null!;
    public SceneObject Popup = null!;

    /// <summary>
    /// Set by the first readable answer, which ends the periodic checks for this launch.
    /// </summary>
    private bool downloadedEEALocation;

    /// <summary>Raised with whether personalised adverts are allowed.</summary>
    public static event Action<bool>? ConsentSet;

    /// <summary>False until the location check has been answered.</summary>
    public static bool isInEEAOrUnknown { get; private set; }

    public static bool HasPickedConsent
    {
        get => Store.GetInt("hasPickedConsent") > 0;
        set => Saved.SetFlag("hasPickedConsent", value);
    }

    public static bool PersonalisedAdsAllowed
    {
        get => Store.GetInt("personalisedAdsAllowed") > 0;
        set => Saved.SetFlag("personalisedAdsAllowed", value);
    }

    public void Show() => Popup.Active = true;

    public void Continue() => Popup.Active = false;

    public bool IsPopupActive() => Popup.Active;

    public void SetPersonalisedAdsStatus(bool areAllowed)
    {
        (HasPickedConsent, PersonalisedAdsAllowed) = (true, areAllowed);
        // The choice is stored before this, so that listeners and the advert services created next
        // can already read it.
        ConsentSet?.Invoke(areAllowed);
        PluginInterface.GoogleAdsInstance.Create();
        PluginInterface.IronSourceInstance.Create();
    }

    protected override void OnCreated() => StartRoutine(PeriodicallyTryGettingEEALocation());

    protected override void OnStart()
    {
        YesButton.Clicked += YesOnClick;
        NoButton.Clicked += NoOnClick;
    }

    // Null for an answer that cannot be read: that is no reason to assume consent.
    private static bool? ReadLocation(string json)
    {
        try
        {
            if (JsonNode.Parse(json) is not JsonObject answer) return null;
            // A missing member counts as false, so {} means that nothing need be asked. A null
            // member gives null, and one that is not a boolean throws and is caught below.
            return answer.TryGetPropertyValue("is_request_in_eea_or_unknown", out var member) ? member?.GetValue<bool>() : false;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }

    private void YesOnClick() => Answer(true, "Given Consent");

    private void NoOnClick() => Answer(false, "NOT Given Consent");

    private void Answer(bool allowed, string report)
    {
        SetPersonalisedAdsStatus(allowed);
        PluginInterface.FirebaseInstance.LogEvent("GDPR", report, report);
        Continue();
    }

    private IEnumerator<Wait> PeriodicallyTryGettingEEALocation()
    {
        while (!downloadedEEALocation)
        {
            // A bundled answer needs no network.
            string url = BuildSettings.ConsentLocationUrl;
            // The check is a routine of its own, so this loop keeps its rhythm. While offline
            // nothing is started, and the next turn looks again.
            if (Address.IsBundled(url, out _) || DeviceFacts.Current.IsOnline()) StartRoutine(CheckIsInEEAOrUnknown(url));
            yield return Wait.Seconds(SecondsBetweenChecks);
        }
    }

    private IEnumerator<Wait> CheckIsInEEAOrUnknown(string url)
    {
        var request = Download.Get(url);
        while (!request.IsDone) yield return Wait.NextFrame;
        // The pattern rejects only null, so a plain false passes as a real answer. A failed
        // attempt changes nothing and leaves the next one to the outer loop.
        if (request.Error is not null || ReadLocation(request.Text) is not { } mustAsk)
        {
            Log.Warning($"TWConsentForm: The location check failed: {request.Error ?? "its answer cannot be read"}");
            yield break;
        }

        (downloadedEEALocation, isInEEAOrUnknown) = (true, mustAsk);
        if (HasPickedConsent) yield break;
        // No need to ask settles it as allowed without the player. Otherwise the popup opens only
        // with no menu open or with the main menu showing, so that it does not cover another
        // screen.
        if (!mustAsk) SetPersonalisedAdsStatus(true);
        else if (NMenuManager.Manager.MenuStack.Count == 0 || NMenuManager.Manager.IsMainMenuShowing()) Show();
    }
}
