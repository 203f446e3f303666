namespace WEXA;

/// <summary>Asks for privacy consent once a launch. Nothing waits for it.</summary>
public sealed class GDPRScript : Component
{
    const int StartDelayMs = 100;

    /// <summary>The one device that is treated as if it were in Europe.</summary>
    internal const string TestDevice = "0123456789ABCDEF0123456789ABCDEF";

    protected override void OnCreated() => Obj.KeepAcrossScenes();

    protected override void OnStarted() => Ask().Forget();

    /// <summary>The place for a platform's own tracking prompt; this one has none.</summary>
    public void ShowATT() { }

    async Task Ask()
    {
        await RealDelay(StartDelayMs);
        var service = Run.Get<ConsentService>();
        if (
            await service.Update(new ConsentRequest(IsUnderAge: false, TestAsEuropean: true, [TestDevice])) is
            { } updateError
        )
        {
            LibLog.Error("==>GDPR OnConsentInfoUpdated Error: " + updateError);
            return;
        }
        if (!service.IsFormAvailable)
            return;

        LibLog.Info("==>Call load consen");
        var (form, loadError) = await service.LoadForm();
        if (form is null)
            LibLog.Error("==>GDPR OnLoadConsentForm Error: " + loadError);
        else if (service.Status == ConsentStatus.Required && await form.Show() is { } showError)
            LibLog.Error("==> GDPR OnShowForm Error: " + showError);
    }
}
