/*
 * Keeps shader property values in a list searched by id, where one entry can hold numbers, a
 * texture or both. The numeric setters all come down to SetFloatArray, which like SetTexture
 * reaches its entry through Slot, and that adds a missing one. The getters go through IndexOf and
 * answer an unset property with zero, empty or null instead of throwing.
 */
using System.Runtime.InteropServices;

namespace Platform;

/// <summary>A shader property's name, or the number that <see cref="Shader.PropertyToId"/> gave for it.</summary>
public readonly record struct PropertyId(int Value)
{
    public static implicit operator PropertyId(int id) => new(id);

    public static implicit operator PropertyId(string name) => new(Shader.PropertyToId(name));
}

/// <summary>
/// Values for shader properties. Numbers are copied in; an array keeps the length it was first given.
/// </summary>
public sealed class MaterialPropertyBlock
{
    private readonly List<Entry> _entries = [];

    public bool IsEmpty => _entries.Count == 0;

    /// <summary>
    /// Drops the arrays too, so a property may take a new length afterwards.
    /// </summary>
    public void Clear() => _entries.Clear();

    public bool Has(PropertyId id) => IndexOf(id) >= 0;

    public void SetFloat(PropertyId id, float value) => SetVector(id, new Vector4(value, 0, 0, 0));

    public void SetColor(PropertyId id, Color value) => SetVector(id, value.ToVector());

    public void SetVector(PropertyId id, Vector4 value) =>
        SetFloatArray(id, MemoryMarshal.Cast<Vector4, float>(new(in value)));

    public void SetMatrix(PropertyId id, in Matrix4x4 value) => SetMatrixArray(id, new(in value));

    public void SetMatrixArray(PropertyId id, ReadOnlySpan<Matrix4x4> values) =>
        SetFloatArray(id, MemoryMarshal.Cast<Matrix4x4, float>(values));

    public void SetFloatArray(PropertyId id, ReadOnlySpan<float> values)
    {
        // The first call fixes the length. After 8 numbers, a SetFloat overwrites the first 4 and
        // leaves the other 4; after 4 numbers, a later 8 are cut to their first 4.
        var numbers = Slot(id).Numbers ??= new float[values.Length];
        values[..Math.Min(values.Length, numbers.Length)].CopyTo(numbers);
    }

    public void SetTexture(PropertyId id, Texture? value) => Slot(id).Texture = value;

    public float GetFloat(PropertyId id) => GetVector(id).X;

    /// <summary>
    /// Fewer than four numbers read as zero throughout, so an array of 3 gives no X either.
    /// </summary>
    public Vector4 GetVector(PropertyId id) =>
        GetNumbers(id) is { Length: >= 4 } numbers ? new Vector4(numbers) : default;

    /// <summary>Whatever numbers the property holds, matrices by column; empty when it is not set.</summary>
    public ReadOnlySpan<float> GetNumbers(PropertyId id) =>
        IndexOf(id) is >= 0 and var index ? _entries[index].Numbers : null;

    public Texture? GetTexture(PropertyId id) => IndexOf(id) is >= 0 and var index ? _entries[index].Texture : null;

    /// <summary>Makes this block hold exactly what the other does.</summary>
    public void CopyFrom(MaterialPropertyBlock other)
    {
        // Runs backwards because RemoveAt moves the later entries down by one.
        for (var i = _entries.Count - 1; i >= 0; i--)
        {
            if (!other.Has(_entries[i].Id))
                _entries.RemoveAt(i);
        }

        foreach (var entry in other._entries)
        {
            Slot(entry.Id).Texture = entry.Texture;
            if (entry.Numbers is not null)
                SetFloatArray(entry.Id, entry.Numbers);
        }
    }

    private int IndexOf(PropertyId id)
    {
        for (var i = 0; i < _entries.Count; i++)
        {
            if (_entries[i].Id == id)
                return i;
        }

        return -1;
    }

    /// <summary>
    /// The reference points into the list's own storage, so use it before anything adds or removes
    /// an entry.
    /// </summary>
    private ref Entry Slot(PropertyId id)
    {
        if (!Has(id))
            _entries.Add(new Entry(id));
        return ref CollectionsMarshal.AsSpan(_entries)[IndexOf(id)];
    }

    private struct Entry(PropertyId id)
    {
        public readonly PropertyId Id = id;
        public float[]? Numbers;
        public Texture? Texture;
    }
}
