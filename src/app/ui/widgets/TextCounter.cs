/*
 * Shows a number in a label and animates both its value and the scale of its object. The
 * ShowCounter methods go through Show, which stores the two ends of the count and plays the pop,
 * punch or shrink. If Show returns true, a tween or a per-frame routine moves the text between
 * those ends through ShowCountAt. The last end is kept, to decide whether the next change pops or
 * punches. Initialize must read the object's scale before ResetState sets it to zero.
 */
namespace Crustworks.UI;

/// <summary>A number that pops in, counts up, punches when it changes again, and shrinks away at zero.</summary>
public sealed class TextCounter : Component
{
    /// <summary>
    /// Floor for the scale tweens, so that a duration of zero or less still gives a short one.
    /// </summary>
    const float ShortestAnimation = 0.01f;

    public Label? _counterTxt;
    public Label? _actionLabel;

    /// <summary>How long a count takes; 0 shows the end value at once.</summary>
    public float _counterTime;

    public float showDuration = 0.18f;
    public float hideDuration = 0.12f;
    public Ease showEase = Ease.OutBack;
    public Ease hideEase = Ease.InBack;
    public float punchScale = 0.2f;
    public float punchDuration = 0.18f;
    public int punchVibrato = 6;
    public float punchElasticity = 0.8f;

    Sequence? counterSequence;
    int _counterStart;
    int _counterEnd;
    /// <summary>
    /// At zero the next positive count pops in instead of punching.
    /// </summary>
    int _lastCounterValue;
    Vector3 _defaultScale;
    bool _initialized;
    string _baseString = "+";

    /// <summary>Counts on from the last value.</summary>
    public void ShowCounterText(int counter, string? baseString, string? actiontxt) => ShowCounterSpeed(counter, baseString, actiontxt, _counterTime);

    /// <summary>Counts on from the last value over <paramref name="speed"/> seconds.</summary>
    public void ShowCounterSpeed(int counter, string? baseString, string? actiontxt, float speed = 0.3f)
    {
        // The last value is read before Show replaces it: after 5, a call with 12 counts from 5 to
        // 12.
        if (Show(Math.Max(0, _lastCounterValue), counter, baseString, actiontxt))
            AnimateCounter(speed);
    }

    /// <summary>Counts evenly from one value to another.</summary>
    public void ShowCounterText(int counterStart, int counterEnd, string? baseString, string? actiontxt)
    {
        // Show stops all routines and stores the ends, so the new routine can start only after it.
        if (Show(counterStart, counterEnd, baseString, actiontxt))
            StartRoutine(AnimateCounterLong());
    }

    public void Initialize()
    {
        // Only the first call reads the scale, since later ones could catch it at zero or in
        // mid-tween. A scale of nearly zero is replaced by one, or the label would never grow.
        if (!_initialized)
            _defaultScale = Transform.LocalScale.LengthSquared() < 1e-10f ? Vector3.One : Transform.LocalScale;
        _initialized = true;
    }

    public void ResetState()
    {
        ClearCount();
        Transform.LocalScale = Vector3.Zero;
    }

    public void SetBaseString(string? s) => _baseString = s ?? "";

    public void SetActionLabel(string? s)
    {
        // Null or empty text leaves the old label standing, whereas a null prefix becomes empty.
        if (!string.IsNullOrEmpty(s))
            _actionLabel?.Text = s;
    }

    /// <summary>
    /// With the prefix "+", 5 reads "+5", -3 reads "-3" and 0 leaves the label blank.
    /// </summary>
    public void SetCounterText(int value) => _counterTxt?.Text = value == 0 ? "" : value < 0 ? $"{value}" : $"{_baseString}{value}";

    public void PlayShow() => RestartAt(Vector3.Zero).ScaleTo(_defaultScale, Math.Max(ShortestAnimation, showDuration)).WithEase(showEase);

    public void PlayPunch() =>
        RestartAt(_defaultScale).PunchScale(_defaultScale * punchScale, Math.Max(ShortestAnimation, punchDuration), punchVibrato, punchElasticity);

    public void PlayHide() => RestartAt(_defaultScale).ScaleTo(0, Math.Max(ShortestAnimation, hideDuration)).WithEase(hideEase);

    public void AnimateCounter() => AnimateCounter(_counterTime);

    public void AnimateCounter(float speed)
    {
        counterSequence?.Kill();
        if (speed <= 0)
            SetCounterText(_counterEnd);
        else
            counterSequence = new Sequence().Append(Tween.Progress(ShowCountAt, speed));
    }

    public IEnumerable<Wait> AnimateCounterLong()
    {
        counterSequence?.Kill();
        // A time of zero skips the loop, and with it the division; the line after the loop then
        // shows the end.
        for (var elapsed = 0f; elapsed < _counterTime;)
        {
            elapsed += Time.Delta;
            ShowCountAt(Maths.Clamp01(elapsed / _counterTime));
            yield return Wait.Frame;
        }
        SetCounterText(_counterEnd);
    }

    protected override void OnCreate()
    {
        Initialize();
        ResetState();
    }

    /// <summary>Shows or hides the label for a new count; true when there is something to count.</summary>
    bool Show(int start, int end, string? baseString, string? action)
    {
        Initialize();
        StopAllRoutines();
        SetBaseString(baseString);
        SetActionLabel(action);
        if (end <= 0)
        {
            ClearCount();
            PlayHide();
            return false;
        }

        if (_lastCounterValue <= 0)
            PlayShow();
        else
            PlayPunch();
        (_counterStart, _counterEnd, _lastCounterValue) = (start, end, end);
        return true;
    }

    // Single precision can't hold every large value, so the end is taken as it is.
    void ShowCountAt(float t) => SetCounterText(t >= 1 ? _counterEnd : (int)MathF.Round(_counterStart + ((float)_counterEnd - _counterStart) * t));

    void ClearCount()
    {
        counterSequence?.Kill();
        _lastCounterValue = 0;
        SetCounterText(0);
    }

    Transform RestartAt(Vector3 scale)
    {
        // An interrupted tween leaves a scale in between, so the next one gets a fixed start.
        Tween.KillAll(Object);
        Transform.LocalScale = scale;
        return Transform;
    }
}
