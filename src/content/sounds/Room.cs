namespace Crustworks.Content;

/// <summary>Reverberation: sound goes round a few delay loops of unrelated lengths, coming back duller and weaker each time.</summary>
static class Room
{
    const float Feedback = 0.76f;
    const float Brightness = 0.4f;

    // Keeps the dying echoes out of the denormal range, where float arithmetic crawls.
    const float Floor = 1e-12f;

    // In samples, and prime, so that the loops' echoes never fall in step and ring.
    static readonly int[] LoopLengths = [1301, 1523, 1777, 2011, 2297];

    public static float[] EchoesOf(float[] dry)
    {
        var echoes = new float[dry.Length];
        foreach (var length in LoopLengths)
        {
            var loop = new float[length];
            var dulled = 0f;
            for (int i = 0, head = 0; i < dry.Length; i++, head = head + 1 < length ? head + 1 : 0)
            {
                dulled += (loop[head] - dulled) * Brightness;
                loop[head] = dry[i] + dulled * Feedback + Floor;
                echoes[i] += dulled / LoopLengths.Length;
            }
        }
        return echoes;
    }
}
