using System.Collections;

// A namespace of its own, so that these extensions never shadow LINQ in host code.
namespace Platform.Scripting.Collections;

/// <summary>What scripts can do with the host's arrays, lists and dictionaries, whatever their element types.</summary>
public static class ScriptCollections
{
    [ScriptName("get_Item")]
    public static object? GetItem(this IList list, int index) => list[index];

    [ScriptName("set_Item")]
    public static void SetItem(this IList list, int index, object? value) => list[index] = Fit(list, value);

    public static object? GetValue(this Array array, int index) => array.GetValue(index);

    public static void SetValue(this Array array, object? value, int index) => array.SetValue(Fit(array, value), index);

    public static void Add(this IList list, object? value) => list.Add(Fit(list, value));

    public static void Insert(this IList list, int index, object? value) => list.Insert(index, Fit(list, value));

    public static int IndexOf(this IList list, object? value) => list.IndexOf(Fit(list, value));

    public static bool Contains(this IList list, object? value) => IndexOf(list, value) >= 0;

    public static bool Remove(this IList list, object? value)
    {
        var index = IndexOf(list, value);
        if (index >= 0)
            list.RemoveAt(index);
        return index >= 0;
    }

    public static bool ContainsKey(this IDictionary dictionary, object key) => dictionary.Contains(key);

    /// <summary>A copy that keeps the element type of a list, so that it fits where an array is asked for.</summary>
    public static Array ToArray(this IEnumerable items)
    {
        var values = Enumerable.ToArray(items.Cast<object?>());
        var element = items.GetType().GetElementType() ?? items.GetType().GenericTypeArguments.FirstOrDefault();
        if (items is not IList || element == null)
            return values;

        var typed = Array.CreateInstance(element, values.Length);
        Array.Copy(values, typed, values.Length);
        return typed;
    }

    /// <summary>Scripts have one kind of number; the list decides which it is here.</summary>
    private static object? Fit(IList list, object? value)
    {
        if (value is not (int or double))
            return value;

        var number = Convert.ToDouble(value);
        return list switch
        {
            IEnumerable<float> => (float)number,
            IEnumerable<double> => number,
            IEnumerable<int> => (int)number,
            IEnumerable<long> => (long)number,
            IEnumerable<byte> => (byte)number,
            _ => value,
        };
    }
}
