/*
 * Plays the two steps of a consent flow, the update of the information and then the form, with
 * null passed to the callback for success. The answer is stored in the preferences, and its
 * presence alone keeps the form from coming back. Each call hands its outcome to ErrorIf, so a
 * configured error shows up only in its own step.
 */
using Crustworks.Platform;

namespace Crustworks.Services;

/// <summary>Shows the consent form when the settings ask for it, and keeps the answer in the save.</summary>
sealed class LocalConsent(ServiceHost host) : IConsent
{
    const string Service = "consent", AnswerKey = "services_consent";

    public void UpdateInformation(Action<string?> done)
    {
        host.Record(Service, "updateInformation");
        host.After(host.Settings.Delays.Consent, () => done(ErrorIf(ConsentOutcome.UpdateError, "The consent information could not be updated.")));
    }

    public void ShowFormIfRequired(Action<string?> done)
    {
        host.Record(Service, "showFormIfRequired");
        if (host.Settings.Consent != ConsentOutcome.Required || PreferenceStore.Current.Has(AnswerKey))
        {
            host.After(0, () => done(ErrorIf(ConsentOutcome.FormError, "The consent form could not be loaded.")));
            return;
        }
        ServiceHost.Ask(host.Views.ConsentForm(), agreed =>
        {
            host.Record(Service, "answer", ("agreed", agreed));
            // A refusal is stored as 0 and counts as an answer too, because the check above asks
            // only whether the key exists.
            PreferenceStore.Current.SetInt(AnswerKey, agreed ? 1 : 0);
            done(null);
        });
    }

    string? ErrorIf(ConsentOutcome outcome, string message) => host.Settings.Consent == outcome ? message : null;
}
