namespace Ozmar;

/// <summary>The XOR chain that keeps saved texts from casual editing. Changing it loses every player's saves.</summary>
internal static class TextScrambler
{
    private const byte Seed = 0x5D;
    private const int LongestShortText = 100;

    public static void Scramble(Span<byte> bytes)
    {
        var chain = Seed;
        for (var i = 0; i < bytes.Length; i += Step(bytes.Length))
            chain = bytes[i] ^= chain;
    }

    public static void Unscramble(Span<byte> bytes)
    {
        var previous = Seed;
        for (var i = 0; i < bytes.Length; i += Step(bytes.Length))
        {
            var stored = bytes[i];
            bytes[i] ^= previous;
            previous = stored;
        }
    }

    private static int Step(int length) => length <= LongestShortText ? 2 : 4;
}
