namespace Crustworks.UI;

/// <summary>Plays several pieces as one sequence, each from its own delay and from wherever it stands.</summary>
public sealed class UIAppearGroup
{
    public delegate bool CanShowCheckDelegate(SceneObject? piece);

    public List<UIAppearData>? Datas;

    /// <summary>Can keep a piece from being shown; it is still hidden with the rest.</summary>
    public CanShowCheckDelegate? CanShowCheck;

    Sequence? currentSequence;

    IEnumerable<UIAppearData> Pieces => Datas ?? [];
    IEnumerable<UIAppearData> Showable => Pieces.Where(piece => CanShowCheck?.Invoke(piece.GetGameObject()) ?? true);

    public bool IsPlaying() => currentSequence is { IsActive: true };

    public Sequence Show() => Play(Showable.Select(piece => (piece.ShowDelay, piece.Show())));

    public Sequence Hide() => Play(Pieces.Select(piece => (piece.HideDelay, piece.Hide())));

    public void ShowImmediate()
    {
        KillCurrentSequence();
        foreach (var piece in Showable)
            piece.ShowImmediate();
    }

    public void HideImmediate()
    {
        KillCurrentSequence();
        Datas?.ForEach(piece => piece.HideImmediate());
    }

    public void KillCurrentSequence()
    {
        currentSequence?.Kill();
        currentSequence = null;
        Datas?.ForEach(piece => piece.KillCurrentTween());
    }

    // The parts are lazy: their tweens start only after the old ones have been killed.
    Sequence Play(IEnumerable<(float Delay, Tween? Tween)> parts)
    {
        KillCurrentSequence();
        var sequence = currentSequence = new Sequence();
        foreach (var (delay, tween) in parts)
        {
            if (tween is not null)
                sequence.Insert(delay, tween);
        }
        return sequence;
    }
}
