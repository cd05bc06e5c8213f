/*
 * Gives script tests small host types whose results show which member ran and which arguments
 * arrived. Pet holds the fields, properties and event that Cat inherits, and Cat adds
 * constructors, an overload and overrides. Vet is a set of static functions, each taking or
 * returning another kind of value, with callbacks going both ways. The types are registered
 * through Bind attributes on TestRegister, while Vet's private Kitten is not, so a Kitten reaches
 * scripts as an unregistered type.
 */
using System.Text.Json.Nodes;
using Platform.Scripting;

namespace Ozmar.Tests.Scripting;

// Host types with one of every shape of member, for the tests of the crossing.

public interface IPurring
{
    string Purr();
}

public abstract class Pet
{
    public const int Legs = 4;

    /// <summary>
    /// Static, so the last Cat built with a name sets it for all pets; the constructor without
    /// parameters leaves it alone.
    /// </summary>
    public static int Born;

    public readonly string Kind = "pet";
    public string? Name;
    public object? Data;
    public Vector3 Position;
    public Collar Collar;
    public Func<int, int>? Trick;

    /// <summary>
    /// The gap between 0 and 5 tells a member's value from its position in the list.
    /// </summary>
    public enum Mood { Calm, Hungry = 5 }

    public event Action<int>? Fed;

    public Mood Feeling { get; set; }
    public int Age { get; private set; }

    public void Feed(int amount) => Fed?.Invoke(amount);

    public string Play(string? toy) => $"toy {toy}";

    public virtual string Speak() => "...";

    /// <summary>
    /// The mark stands on this declaration alone; Cat overrides the method without repeating it.
    /// </summary>
    [HostOnly]
    public virtual void Secret()
    {
    }
}

public class Cat : Pet
{
    public Cat()
    {
    }

    public Cat(string name, int born = 1) => (Name, Born) = (name, born);

    /// <summary>
    /// Overloads the inherited Play(string), so the choice has to span both classes; the word in
    /// the result names the one taken.
    /// </summary>
    public string Play(int minutes) => $"minutes {minutes}";

    public override string Speak() => "meow";

    public override void Secret()
    {
    }

    [ScriptName("Update")]
    public string Refresh() => "updated";
}

/// <summary>
/// A struct is copied on assignment, so Grow on a copy leaves the Collar inside a Pet as it was.
/// </summary>
public struct Collar
{
    public int Size;

    public void Grow() => Size++;
}

public static class Vet
{
    /// <summary>
    /// Each overload returns a fixed word, so a test can read off which one was chosen. A null fits
    /// both the Cat and the string overload.
    /// </summary>
    public static string Pick(bool flag) => "bool";

    public static string Pick(int number) => "int";

    public static string Pick(float number) => "float";

    public static string Pick(Cat? cat) => "cat";

    public static string Pick(string? text) => "string";

    public static string Pick(Vector2 vector) => "vector2";

    public static string Pick(Vector3 vector) => "vector3";

    public static string Visit(string name, bool urgent = true, Pet.Mood mood = Pet.Mood.Hungry, float fee = 0.5f) =>
        $"{name} {urgent} {mood} {fee}";

    public static string Join(string separator, params int[] numbers) => string.Join(separator, numbers);

    public static string Plain(int number, bool flag, string? text) => $"{number} {flag} {text}";

    public static string? NameOf(Pet pet) => pet.Name;

    public static string TypeOf(object? value) => value?.GetType().Name ?? "null";

    public static string Examine(Type type) => type.Name;

    /// <summary>
    /// Covers out and ref together: "cat" with a count of 2 gives the head "c" and a count of 5. An
    /// empty text throws at the slice.
    /// </summary>
    public static bool TrySplit(string text, out string head, ref int count)
    {
        head = text[..1];
        count += text.Length;
        return true;
    }

    public static int Property(PropertyId id) => id.Value;

    public static long Twice(long value) => value * 2;

    /// <summary>
    /// Null stays null, as the addition is lifted over the missing value.
    /// </summary>
    public static int? Maybe(int? value) => value + 1;

    public static Color Fade(Color color) => color with { A = color.A / 2 };

    public static RectInt Shift(RectInt rect, Vector2Int by) => rect with { X = rect.X + by.X, Y = rect.Y + by.Y };

    /// <summary>
    /// The declared type is Pet but the object is a Kitten, so its real type has no registration of
    /// its own.
    /// </summary>
    public static Pet Stray() => new Kitten();

    public static object Hidden() => new System.Text.StringBuilder("hidden");

    public static float[] Weights() => [1.5f, 2];

    public static List<Pet> Patients() => [new Cat("a"), new Cat("b")];

    /// <summary>
    /// Where wraps the range in a plain iterator that is neither list nor collection, so the caller
    /// has to enumerate it.
    /// </summary>
    public static IEnumerable<int> Upto(int count) => Enumerable.Range(1, count).Where(_ => true);

    public static float Sum(float[] values) => values.Sum();

    public static string Names(IReadOnlyList<Pet> pets) => string.Concat(pets.Select(pet => pet.Name));

    /// <summary>
    /// Concatenates the pairs as they print: a = 1 and b = 2 give "[a, 1][b, 2]".
    /// </summary>
    public static string Form(Dictionary<string, int> fields) => string.Concat(fields);

    /// <summary>
    /// The new array ends with an extra zero while the count stays the same, so a reader that goes
    /// by the array's length gets one byte too many.
    /// </summary>
    public static ArrayBuffer Reverse(ArrayBuffer buffer) => new([.. buffer.Bytes.Reverse(), 0], buffer.Count);

    public static int Measure(byte[] bytes) => bytes.Length;

    public static JsonNode? Field(JsonNode document, string name) => document[name];

    /// <summary>
    /// The added 1 shows that the result came back through the host and not straight from the
    /// callback.
    /// </summary>
    public static int Apply(Func<int, int> function, int value) => function(value) + 1;

    public static Func<int, int> Adder(int amount) => value => value + amount;

    /// <summary>
    /// Hands the script's callback a host callback in turn; with 1 and 2 added up by the script,
    /// the object is named "spawned 3".
    /// </summary>
    public static void Spawn(Action<int, int, Action<int, SceneObject>> request) =>
        request(1, 2, (id, spawned) => spawned.Name = $"spawned {id}");

    public static void Fail(string message) => throw new InvalidOperationException(message);

    private sealed class Kitten : Cat, IPurring
    {
        public string Purr() => "purr";

        public string Unlisted() => "no";
    }
}

public static class PetExtensions
{
    public static string Greet(this Pet pet, string greeting = "hi") => $"{greeting} {pet.Name}";
}

public sealed class Untouched;
