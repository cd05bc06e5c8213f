using System.Text;

namespace Ozmar;

/// <summary>Text as bytes.</summary>
public static class StringExtensions
{
    public static byte[] ToBytes(this string? text) => string.IsNullOrEmpty(text) ? [] : Encoding.UTF8.GetBytes(text);
}
