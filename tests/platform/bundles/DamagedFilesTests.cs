using System.Security.Cryptography;
using System.Text;
using Platform.Bundles;

namespace Ozmar.Tests.Bundles;

/// <summary>Files that arrive or lie damaged fail with the one error that their readers' callers handle.</summary>
public sealed class DamagedFilesTests
{
    [Theory]
    [InlineData("""{ "assets": [] }""")]
    [InlineData("""{ "bundles": [7], "assets": [] }""")]
    [InlineData("""{ "bundles": [], "assets": [{ "key": ["k"], "kind": "text", "name": "n", "bundle": 0 }] }""")]
    [InlineData("""{ "bundles": [{ "name": "a", "hash": "h", "size": "big", "compressible": false }], "assets": [] }""")]
    [InlineData("""[1, 2]""")]
    public void A_malformed_catalogue_is_invalid_data(string json) =>
        Assert.Throws<InvalidDataException>(() => Catalog.Parse(Encoding.UTF8.GetBytes(json)));

    [Theory]
    [InlineData("""{ "signature": 12, "catalog": {} }""")]
    [InlineData("""{ "signature": "not base 64!", "catalog": {} }""")]
    [InlineData("""[]""")]
    public void A_badly_signed_catalogue_is_invalid_data(string file)
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);

        Assert.Throws<InvalidDataException>(
            () => SignedCatalog.Open(Encoding.UTF8.GetBytes(file), key.ExportSubjectPublicKeyInfoPem()));
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData("0123:4567:89ab:cdef", true)]
    [InlineData("0123:4567\\nforged", false)]
    public void A_catalogue_of_another_key_is_refused_naming_both_keys_but_never_a_signer_that_is_no_fingerprint(
        string? signer, bool named)
    {
        using var trusted = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        using var other = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var text = Encoding.UTF8.GetString(SignedCatalog.Sign("{}"u8.ToArray(), other));
        var file = Encoding.UTF8.GetBytes(signer is null ? text : text.Replace(KeyFingerprint.Of(other), signer));

        var error = Assert.Throws<InvalidDataException>(
            () => SignedCatalog.Open(file, trusted.ExportSubjectPublicKeyInfoPem()));

        var but = named ? $", but by {signer ?? KeyFingerprint.Of(other)}" : "";
        Assert.Equal(
            $"the catalogue was not signed with the trusted key {KeyFingerprint.Of(trusted)}{but}", error.Message);
    }

    [Fact]
    public void A_signer_that_is_not_even_text_goes_unnamed()
    {
        using var trusted = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        using var other = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var file = SignedCatalog.Sign("{}"u8.ToArray(), other);
        var signer = Encoding.ASCII.GetBytes(KeyFingerprint.Of(other));
        file.AsSpan().Slice(file.AsSpan().IndexOf(signer), 2).Fill(0xBA);

        var error = Assert.Throws<InvalidDataException>(
            () => SignedCatalog.Open(file, trusted.ExportSubjectPublicKeyInfoPem()));

        Assert.Equal($"the catalogue was not signed with the trusted key {KeyFingerprint.Of(trusted)}", error.Message);
    }

    [Theory]
    [InlineData(6, 0x7F)]
    [InlineData(9, 0xFF)]
    [InlineData(16, -1)]
    public void A_bundle_whose_lengths_run_past_its_end_is_invalid_data(int at, int value)
    {
        var file = AssetBundle.Write([("pear.txt", "pear"u8.ToArray()), ("pear.txt", [])]);
        file[at] = (byte)value;

        Assert.Throws<InvalidDataException>(() => new AssetBundle("fruit", file[..^1]));
    }
}
