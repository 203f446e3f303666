namespace Knockabout.Services;

public enum ConsentStatus
{
    Unknown,
    NotRequired,
    Required,
    Obtained,
}

/// <summary>What the game tells the consent service about the player and the device.</summary>
public sealed record ConsentRequest(bool IsUnderAge, bool TestAsEuropean, IReadOnlyList<string> TestDevices);

/// <summary>Privacy consent. It is not required unless <see cref="IsRegulatedRegion"/> is set; the answer is remembered.</summary>
public sealed class ConsentService : StandIn
{
    public const string AnswerKey = "ConsentGiven";
    const string Unreachable = "the consent service did not answer";

    public bool IsRegulatedRegion { get; set; }
    public string DeviceId { get; set; } = "";
    public ConsentStatus Status { get; private set; }
    public bool IsFormAvailable => Status is ConsentStatus.Required or ConsentStatus.Obtained;

    /// <summary>Answers with an error text, or none.</summary>
    public async Task<string?> Update(ConsentRequest request)
    {
        if (!await RoundTrip())
            return Unreachable;
        bool regulated = IsRegulatedRegion || (request.TestAsEuropean && request.TestDevices.Contains(DeviceId));
        Status =
            !regulated ? ConsentStatus.NotRequired
            : Prefs.Has(AnswerKey) ? ConsentStatus.Obtained
            : ConsentStatus.Required;
        return null;
    }

    public async Task<(ConsentForm? Form, string? Error)> LoadForm() =>
        await RoundTrip() ? (new ConsentForm(this), null) : (null, Unreachable);

    internal void Record(bool agreed)
    {
        Prefs.SetInt(AnswerKey, agreed ? 1 : 0);
        Status = ConsentStatus.Obtained;
    }
}

/// <summary>A loaded consent form.</summary>
public sealed class ConsentForm(ConsentService service)
{
    /// <summary>The resource that holds the form's template, with a <see cref="ConsentFormView"/> on its root.</summary>
    public const string ViewPath = "ConsentForm";

    /// <summary>Completes when the player has answered: with an error text, or none.</summary>
    public async Task<string?> Show()
    {
        if (Resources.Load<Template<ConsentFormView>>(ViewPath) is not { } template)
            return "the form has no view";

        var view = template.Instantiate();
        view.Obj.KeepAcrossScenes();
        await Later.Until(() => view.Agreed is not null);
        service.Record(view.Agreed == true);
        view.Obj.Destroy();
        return null;
    }
}

/// <summary>The form on screen; its buttons set the answer.</summary>
public sealed class ConsentFormView : Component
{
    public bool? Agreed { get; set; }
}
