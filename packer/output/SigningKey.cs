using System.Security.Cryptography;
using System.Text;

namespace Ozmar.Packer;

/// <summary>The key that signs catalogues: ECDSA on P-256 in a PEM file, with its public half beside it.</summary>
public static class SigningKey
{
    public static string PublicPathOf(string path) => path + ".pub";

    /// <summary>Reads the key, after making it if it is missing, and sees that the public half matches it.</summary>
    public static ECDsa Open(string path)
    {
        if (!File.Exists(path))
            Create(path);

        var key = ECDsa.Create();
        try
        {
            key.ImportFromPem(File.ReadAllText(path));
            key.ExportParameters(includePrivateParameters: true);
        }
        catch (Exception error) when (error is ArgumentException or CryptographicException)
        {
            key.Dispose();
            throw new InvalidDataException($"{path} is not a private ECDSA key in PEM form");
        }

        var (publicPath, publicHalf) = (PublicPathOf(path), key.ExportSubjectPublicKeyInfoPem() + "\n");
        if (!File.Exists(publicPath) || File.ReadAllText(publicPath) != publicHalf)
            SafeFile.Write(publicPath, Encoding.ASCII.GetBytes(publicHalf));
        return key;
    }

    private static void Create(string path)
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        SafeFile.Write(path, Encoding.ASCII.GetBytes(key.ExportPkcs8PrivateKeyPem() + "\n"), ownerOnly: true);
    }
}
