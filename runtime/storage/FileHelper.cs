using System.Text;

namespace Ozmar;

/// <summary>Plain file access by path for the scripts. Every error goes to the caller.</summary>
public static class FileHelper
{
    public static bool Exists(string fileName) => File.Exists(fileName);

    public static void Delete(string fileName) => File.Delete(fileName);

    public static string ReadAllText(string fileName) => File.ReadAllText(fileName);

    /// <summary>Writes UTF-8 with a byte-order mark.</summary>
    public static void WriteAllText(string fileName, string content) =>
        File.WriteAllText(fileName, content, Encoding.UTF8);

    public static void WriteAllBytes(string fileName, byte[] content) => File.WriteAllBytes(fileName, content);

    public static void CreateDirectory(string pathName) => Directory.CreateDirectory(pathName);

    public static FileText CreateText(string fileName) => new(fileName);
}
