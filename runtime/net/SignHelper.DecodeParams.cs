/*
 * Rebuilds one key from three comma-separated pieces: one from code, one from the scene and one
 * passed to use. The integers are unmasked, folded in pairs into letters, and the letters are then
 * swapped within runs of three. The results stay in value and bytes until the next successful use.
 */
using System.Text;

namespace Ozmar;

public sealed partial class SignHelper
{
    /// <summary>One key and the pieces it is built from. No error raised here quotes a piece.</summary>
    private struct DecodeParams(ServerKey[] assetsParams, ServerKey[] codeParams)
    {
        // The servers build their keys with the same mask and swaps.
        private const int Mask = 0b101_1010_0111;
        private const int RunLength = 3;
        /// <summary>
        /// Run n takes entry n % 3, so ABCDEFGHIJK becomes CBAEDFGIHJK; the last two letters fill
        /// no run and stay put.
        /// </summary>
        private static readonly (int, int)[] Swaps = [(0, 2), (0, 1), (1, 2)];

        public string value = "";
        public byte[]? bytes;

        private readonly ServerKey[] _assetsParams = assetsParams;
        private readonly ServerKey[] _codeParams = codeParams;

        public void use(string id, string a1)
        {
            var joined = $"{findPiece(_codeParams, id, "built-in")},{findPiece(_assetsParams, id, "scene")},{a1}";
            var numbers = Array.ConvertAll(joined.Split(','), unmask);
            // The count is taken over the joined pieces, so a pair may straddle two of them. An
            // odd total would leave the last pair without its second number.
            if (numbers.Length % 2 != 0)
                throw new FormatException($"The pieces of key {id} hold an odd number of integers.");

            // For example, the parts 1446,1510 unmask to 1 and 65, and 1 ^ (65 - 1) is 65, the
            // letter A.
            var key = numbers.Chunk(2).Select(pair => (char)(pair[0] ^ (pair[1] - pair[0]))).ToArray();
            for (var run = 0; run < key.Length / RunLength; run++)
            {
                var letters = key.AsSpan(run * RunLength, RunLength);
                var (first, second) = Swaps[run % Swaps.Length];
                (letters[first], letters[second]) = (letters[second], letters[first]);
            }
            value = new(key);
            bytes = Encoding.UTF8.GetBytes(value);
        }

        private static string findPiece(ServerKey[] pieces, string id, string source) =>
            Array.Find(pieces, piece => piece.id == id)?.key
            ?? throw new KeyNotFoundException($"There is no {source} key piece for the requested id.");

        private static int unmask(string part) => int.TryParse(part, out var number)
            ? number ^ Mask
            : throw new FormatException("A key piece must be decimal integers separated by commas.");
    }
}
