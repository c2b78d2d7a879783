namespace Crustworks.Services;

public enum ConsentOutcome
{
    NotRequired,

    /// <summary>The form is shown until the player has answered it once.</summary>
    Required,

    UpdateError,
    FormError,
}
