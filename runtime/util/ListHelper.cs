/*
 * Builds a new growable list on every call, holding the arguments in the order given, from one to
 * five of them. Each caller gets its own list, so adding to or clearing it affects no other. The
 * element type is chosen by the method's name, not by the arguments.
 */
namespace Ozmar;

/// <summary>Makes typed lists for the scripts, which cannot make them themselves.</summary>
public static class ListHelper
{
    /// <summary>
    /// The argument is an element and not a capacity: CreateInt(3) has a Count of 1.
    /// </summary>
    public static List<int> CreateInt(int a) => [a];
    public static List<int> CreateInt(int a, int b) => [a, b];
    public static List<int> CreateInt(int a, int b, int c) => [a, b, c];
    public static List<int> CreateInt(int a, int b, int c, int d) => [a, b, c, d];
    public static List<int> CreateInt(int a, int b, int c, int d, int e) => [a, b, c, d, e];

    /// <summary>
    /// A null argument is stored as an element and counts like the others.
    /// </summary>
    public static List<string> CreateString(string a) => [a];
    public static List<string> CreateString(string a, string b) => [a, b];
    public static List<string> CreateString(string a, string b, string c) => [a, b, c];
    public static List<string> CreateString(string a, string b, string c, string d) => [a, b, c, d];
    public static List<string> CreateString(string a, string b, string c, string d, string e) => [a, b, c, d, e];

    public static List<float> CreateFloat(float a) => [a];
    public static List<float> CreateFloat(float a, float b) => [a, b];
    public static List<float> CreateFloat(float a, float b, float c) => [a, b, c];
    public static List<float> CreateFloat(float a, float b, float c, float d) => [a, b, c, d];
    public static List<float> CreateFloat(float a, float b, float c, float d, float e) => [a, b, c, d, e];
}
