/*
 * Allocates a new array on every call, so no two callers share one. The three methods that take a
 * length return arrays filled with the type's default, while the others store their arguments in
 * order, up to six strings or five numbers. The element type is part of each name, so
 * CreateFloat(1) gives floats although its argument is an int.
 */
namespace Ozmar;

/// <summary>Makes typed arrays for the scripts, which cannot make them themselves.</summary>
public static class ArrayHelper
{
    public static int[] CreateIntArray(int length) => new int[length];
    /// <summary>
    /// The slots start as null, not as empty strings.
    /// </summary>
    public static string[] CreateStringArray(int length) => new string[length];
    public static float[] CreateFloatArray(int length) => new float[length];

    /// <summary>
    /// CreateInt(5) holds the single value 5, whereas CreateIntArray(5) holds five zeros.
    /// </summary>
    public static int[] CreateInt(int a) => [a];
    public static int[] CreateInt(int a, int b) => [a, b];
    public static int[] CreateInt(int a, int b, int c) => [a, b, c];
    public static int[] CreateInt(int a, int b, int c, int d) => [a, b, c, d];
    public static int[] CreateInt(int a, int b, int c, int d, int e) => [a, b, c, d, e];

    public static string[] CreateString(string a) => [a];
    public static string[] CreateString(string a, string b) => [a, b];
    public static string[] CreateString(string a, string b, string c) => [a, b, c];
    public static string[] CreateString(string a, string b, string c, string d) => [a, b, c, d];
    public static string[] CreateString(string a, string b, string c, string d, string e) => [a, b, c, d, e];
    public static string[] CreateString(string a, string b, string c, string d, string e, string f) =>
        [a, b, c, d, e, f];

    public static float[] CreateFloat(float a) => [a];
    public static float[] CreateFloat(float a, float b) => [a, b];
    public static float[] CreateFloat(float a, float b, float c) => [a, b, c];
    public static float[] CreateFloat(float a, float b, float c, float d) => [a, b, c, d];
    public static float[] CreateFloat(float a, float b, float c, float d, float e) => [a, b, c, d, e];
}
