using System.Security.Cryptography;
using System.Text;

namespace Ozmar.Packer;

/// <summary>
/// Keeps the results of slow steps on disk under the hash of their input. Safe across threads and processes.
/// </summary>
/// <param name="directory">Null to keep nothing.</param>
public sealed class ImportCache(string? directory)
{
    /// <summary>Another build of the packer may draw or sound different, and so starts afresh.</summary>
    private static readonly Guid Build = typeof(ImportCache).Module.ModuleVersionId;

    /// <param name="recipe">The step, and everything besides the inputs that its result depends on.</param>
    public byte[] GetOrMake(string recipe, IEnumerable<byte[]> inputs, Func<byte[]> make)
    {
        if (directory is null)
            return make();

        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        hash.AppendData(Encoding.UTF8.GetBytes($"{Build} {recipe}"));
        foreach (var input in inputs)
            hash.AppendData(SHA256.HashData(input));

        var file = Path.Join(directory, Convert.ToHexStringLower(hash.GetHashAndReset()));
        if (Leftovers.Keep(file))
            return File.ReadAllBytes(file);

        var result = make();
        SafeFile.Write(file, result);
        return result;
    }
}
