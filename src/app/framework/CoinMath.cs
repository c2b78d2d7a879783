namespace Crustworks.Framework;

/// <summary>Arithmetic on coin amounts, which stops at the limits of a 32-bit balance instead of wrapping around.</summary>
public static class CoinMath
{
    public static int Add(int a, int b) => Clamp((long)a + b);

    public static int Subtract(int a, int b) => Clamp((long)a - b);

    public static int Multiply(int a, int b) => Clamp((long)a * b);

    /// <summary>The nearest whole amount, halves going to the even one; 0 for NaN.</summary>
    public static int Round(double amount) => int.CreateSaturating(Math.Round(amount));

    public static int Clamp(long amount) => int.CreateSaturating(amount);
}
