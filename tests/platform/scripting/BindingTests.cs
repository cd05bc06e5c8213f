/*
 * Checks the bridge that lets scripts use C# types through the Host object: overloads, visible
 * members, conversion of values and collections, errors, and bindings built on demand. Most cases
 * are a script and the text it should return, run by Check with the Names prefix in front. The
 * error theories wrap the script in a try block and compare the message instead. The scripts work
 * on the helper types Vet, Cat, Pet and Collar, whose members each provoke one kind of conversion
 * or refusal.
 */
using Platform.Scripting;

namespace Ozmar.Tests.Scripting;

public sealed class BindingTests : IDisposable
{
    /// <summary>
    /// Put in front of a script so that it can use short type names. Reading the names off Host
    /// also touches these types, which matters to tests about bindings built on demand.
    /// </summary>
    internal const string Names = "const { Pet, Cat, Collar, Vet } = Host.Ozmar.Tests.Scripting; " +
        "const { SceneObject, Vector2, Vector3, Vector2Int, Color, RectInt } = Host.Platform; ";

    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Arguments left out take their defaults, as in Visit('a'), and undefined counts as null.
    /// Plain converts loosely: '7' becomes a number, 1 becomes True and 8 a string. In the toString
    /// case the conversion itself calls Plain again, and the outer call must keep the 1 and true it
    /// has already read. TrySplit hands results back through the value property of the objects
    /// passed in; n goes in as 1 and comes back as 4.
    /// </summary>
    [Theory]
    [InlineData("return [true, 1.5, new Cat(), 'a', new Vector2(), new Vector3()].map(v => Vet.Pick(v))",
        "bool,int,cat,string,vector2,vector3")]
    [InlineData("return [Vet.Pick(null), Vet.Pick(undefined)]", "cat,cat")]
    [InlineData("return [Vet.Visit('a'), Vet.Visit(null, false, Pet.Mood.Calm)]", "a True Hungry 0.5, False Calm 0.5")]
    [InlineData("return [Vet.Join('-'), Vet.Join('-', 1, 2), Vet.Join('-', [3, 4])]", ",1-2,3-4")]
    [InlineData("return [Vet.Plain('7', 1, 8), Vet.Plain()]", "7 True 8,0 False ")]
    [InlineData("return Vet.Plain(1, true, { toString: () => Vet.Plain(2, false, 'in') })", "1 True 2 False in")]
    [InlineData("const c = new Cat(); return [c.Play(3), c.Play('ball')]", "minutes 3,toy ball")]
    [InlineData("const c = new Cat('Mi'); return [c.Greet(), c.Greet('yo')]", "hi Mi,yo Mi")]
    [InlineData("return [Vet.Property('_Color') === Host.Platform.Shader.PropertyToId('_Color'), Vet.Property(7)]",
        "true,7")]
    [InlineData("const head = {}, n = { value: 1 }; return [Vet.TrySplit('abc', head, n), head.value, n.value]",
        "true,a,4")]
    public void A_call_finds_its_overload_and_fills_in_the_rest(string script, string expected) =>
        Check(script, expected);

    /// <summary>
    /// Assigning to a read-only member such as Kind or Age makes Reflect.set return false. Members
    /// that are not listed are simply undefined, on an object that C# returned as well as on a
    /// constructed one. A script class may extend Cat, and its instances still pass as a Cat in a
    /// call.
    /// </summary>
    [Theory]
    [InlineData("const c = new Cat('Mi', 7); c.Feeling = 5; return [c.Name, c.Feeling, Pet.Born, Cat.Legs]",
        "Mi,5,7,4")]
    [InlineData("const c = new Cat(); return ['Kind', 'Age', 'Name'].map(name => Reflect.set(c, name, null))",
        "false,false,true")]
    [InlineData("const c = new Cat(); " +
        "return [c.Speak(), c.Update(), typeof c.Refresh, typeof c.Secret, typeof Cat.Speak]",
        "meow,updated,undefined,undefined,undefined")]
    [InlineData("const k = Vet.Stray(); return [k instanceof Cat, k.Speak(), k.Purr(), typeof k.Unlisted]",
        "true,meow,purr,undefined")]
    [InlineData("class Tom extends Cat { Hi() { return this.Name; " +
        "} } return [new Tom('t').Hi(), Vet.NameOf(new Tom('u'))]", "t,u")]
    [InlineData("return [Vet.Examine(Cat), new Cat().GetType() === Cat, Cat.FullName]",
        "Cat,true,Ozmar.Tests.Scripting.Cat")]
    [InlineData("const h = Vet.Hidden(); " +
        "return [h, typeof h.Append, typeof h.GetType().Assembly, typeof Host.System.IO]",
        "hidden,undefined,undefined,undefined")]
    public void Scripts_see_the_listed_members_and_no_others(string script, string expected) => Check(script, expected);

    /// <summary>
    /// Structs are copied on each crossing, so changing v after the assignment, or the result of
    /// c.Position, leaves the cat at (1, 2, 3). A Collar held in a variable keeps its own changes:
    /// size 2 grown to 3, while the cat's stays 0. Objects and functions stored in Data come back
    /// as the very same ones. Reverse sees only the part of the buffer that the subarray covers, 2
    /// and 3.
    /// </summary>
    [Theory]
    [InlineData("const c = new Cat(), v = new Vector3(1, 2, 3); c.Position = v; v.X = 9; c.Position.Y = 9; " +
        "return c.Position", "(1, 2, 3)")]
    [InlineData("return [Vet.Fade(new Color(1, 0, 0)), Vet.Shift(new RectInt(1, 2, 3, 4), new Vector2Int(5, 5))]",
        "(1, 0, 0, 0.5),(6, 7, 3, 4)")]
    [InlineData("return [new Vector3(3, 4, 0).Length(), Vector3.Add(Vector3.One, Vector3.UnitX)]", "5,(2, 1, 1)")]
    [InlineData("const c = new Cat(), a = c.Collar, b = c.Collar; a.Size = 2; a.Grow(); " +
        "return [a.Size, b.Size, c.Collar.Size]", "3,0,0")]
    [InlineData("const c = new Cat(), a = new Collar(); c.Data = a; a.Size = 2; c.Data.Size = 5; return c.Data.Size",
        "0")]
    [InlineData("return [Vet.Twice(2 ** 40), Vet.Maybe(1), Vet.Maybe(null) === null]", "2199023255552,2,true")]
    [InlineData("const c = new Cat(); return ['', '喵😺', 'x'.repeat(5000), null].map(s => (c.Name = s, c.Name === s))",
        "true,true,true,true")]
    [InlineData("return [1, 1.5, 'a', true, null, new Cat(), new Color(), new ArrayBuffer(0)].map(v => Vet.TypeOf(v))",
        "Int32,Double,String,Boolean,null,Cat,Color,ArrayBuffer")]
    [InlineData("const c = new Cat(); return [c, {}, [1], () => 0, Cat].map(v => (c.Data = v, c.Data === v))",
        "true,true,true,true,true")]
    [InlineData("return [...new Uint8Array(Vet.Reverse(new Uint8Array([1, 2, 3]).subarray(1))), " +
        "Vet.Measure(new ArrayBuffer(9))]", "3,2,9")]
    [InlineData("return Vet.Field({ a: { b: [1, 2] } }, 'a').b", "1,2")]
    public void Values_cross_as_copies_and_objects_keep_their_identity(string script, string expected) =>
        Check(script, expected);

    /// <summary>
    /// C# arrays and lists stay live objects in a script: w[0] = 3 and SetValue change the array
    /// that Sum then adds up to 3.25. Going the other way, script arrays, typed arrays and a plain
    /// object are accepted where C# takes a collection.
    /// </summary>
    [Theory]
    [InlineData("const w = Vet.Weights(); w[0] = 3; w.SetValue(0.25, 1); return [w.Length, w.get_Item(0), Vet.Sum(w)]",
        "2,3,3.25")]
    [InlineData("const p = Vet.Patients(); p.Add(new Cat('c')); p.RemoveAt(0); " +
        "return [p.Count, p[0].Name, Vet.Names(p)]", "2,b,bc")]
    [InlineData("return [Vet.Sum([1, 2.5]), Vet.Sum(new Float32Array(50000).fill(1)), Vet.Names([new Cat('x')])]",
        "3.5,50000,x")]
    [InlineData("const l = new Host.System.Collections.Generic.ListOfSingle(); l.Add(2); return Vet.Sum(l.ToArray())",
        "2")]
    [InlineData("return [[...Vet.Upto(3)], Vet.Form({ a: 1 })]", "1,2,3,[a, 1]")]
    public void Collections_cross_in_both_directions(string script, string expected) => Check(script, expected);

    /// <summary>
    /// Wrong arguments, forbidden constructors and exceptions thrown in C# all arrive as script
    /// errors that can be caught. Only the start of the message is compared, because a C# stack
    /// trace may follow. A Float32Array of 3 million values is too long for Sum, while 50,000 pass
    /// in the collection tests. Without an error the script returns no message, and the assertion
    /// fails.
    /// </summary>
    [Theory]
    [InlineData("Vet.Pick()", "invalid arguments to Pick")]
    [InlineData("Vet.Pick({})", "invalid arguments to Pick")]
    [InlineData("Vet.Visit('a', null)", "invalid arguments to Visit")]
    [InlineData("Vet.Join('-', 'x')", "invalid arguments to Join")]
    [InlineData("Vet.NameOf(new SceneObject('a'))", "invalid arguments to NameOf")]
    [InlineData("Vet.Sum(Vet.Patients())", "invalid arguments to Sum")]
    [InlineData("new Cat(1)", "invalid arguments to Cat")]
    [InlineData("new Cat().Position = null", "invalid arguments to Position")]
    [InlineData("new Pet()", "Pet cannot be constructed by scripts")]
    [InlineData("Vet.Sum(new Float32Array(3e6))", "too many values for Sum")]
    [InlineData("Vet.Fail('坏了')", "c# exception:坏了,stack:   at ")]
    [InlineData("Vet.Weights()[2]", "c# exception:")]
    [InlineData("Cat.prototype.Speak.call(new SceneObject('a'))", "c# exception:Unable to cast")]
    public void A_bad_call_is_a_script_error(string script, string message) =>
        Assert.StartsWith(message, _host.Script($"{Names} try {{ {script}; }} catch (e) {{ return e.message; }}"));

    /// <summary>
    /// The end of the message lists the overloads in the style of TypeScript: a question mark marks
    /// a parameter with a default, and a params array may be given as separate numbers or as one
    /// array. Position is reported under Pet although the script used a Cat, so the type named is
    /// the one that declares the member.
    /// </summary>
    [Theory]
    [InlineData("Vet.Visit('a', null)", "invalid arguments to Visit of Ozmar.Tests.Scripting.Vet, which takes " +
        "Visit(name: string, urgent?: boolean, mood?: Mood, fee?: number)")]
    [InlineData("new Cat(1)", "invalid arguments to Cat of Ozmar.Tests.Scripting.Cat, which takes Cat(); " +
        "Cat(name: string, born?: number)")]
    [InlineData("new Cat().Play({})", "invalid arguments to Play of Ozmar.Tests.Scripting.Cat, which takes " +
        "Play(minutes: number); Play(toy: string | null)")]
    [InlineData("Vet.Join('-', 'x')",
        "which takes Join(separator: string, ...numbers: number[] | [ArrayLike<number>])")]
    [InlineData("new Cat().Position = null",
        "invalid arguments to Position of Ozmar.Tests.Scripting.Pet, which takes Position = Vector3")]
    public void An_argument_error_names_the_type_and_lists_what_the_member_takes(string script, string message) =>
        Assert.EndsWith(message, _host.Script($"{Names} try {{ {script}; }} catch (e) {{ return e.message; }}"));

    [Fact]
    public void A_binding_is_built_when_a_script_first_touches_its_type()
    {
        // The Names prefix is left out on purpose, since it would touch Cat too and defeat the
        // check below. Pick accepts a cat, yet calling it with a number does not build Cat's
        // binding.
        _host.Script("Host.Ozmar.Tests.Scripting.Vet.Pick(1)");

        Assert.True(_host.Scripts.IsBindingBuilt(typeof(Vet)));
        Assert.False(_host.Scripts.IsBindingBuilt(typeof(Cat)));
        Assert.False(_host.Scripts.IsBindingBuilt(typeof(Untouched)));
    }

    [Fact]
    public void Every_type_under_Host_can_be_built()
    {
        // Object.entries reads each property, and reading a type is what builds its binding, so
        // one that cannot be built makes the script throw. Object(value) === value holds only for
        // objects and functions, which ends the walk at plain values. The array comes back as text
        // joined by commas, hence the Split.
        var names = _host.Script("""
            const walk = (node, path) => Object.entries(node)
              .flatMap(([name, value]) => Object(value) === value ? walk(value, `${path}.${name}`) : []).concat(path);
            return walk(Host, 'Host');
            """)!.Split(',');

        // These two names prove that the walk went down into namespaces and into a type nested in
        // another.
        Assert.Contains("Host.Platform.Vector3", names);
        Assert.Contains("Host.Ozmar.Tests.Scripting.Pet.Mood", names);
    }

    [Fact]
    public void A_destroyed_object_only_answers_whether_it_is_alive()
    {
        var gone = new SceneObject("gone");
        EngineObject.Destroy(gone);
        // Destroy takes effect in the course of a step, so the object is looked at only
        // afterwards.
        _host.Step();

        Assert.Equal("false", _host.Script("return args[0].IsAlive", gone));
        var error = Assert.Throws<ScriptException>(() => _host.Script("return args[0].Name", gone));
        Assert.Contains("The SceneObject has been destroyed.", error.Message);
    }

    /// <summary>
    /// An array result arrives as its elements joined by commas, with null or an empty string
    /// leaving nothing between them, so the expected texts are written that way.
    /// </summary>
    private void Check(string script, string expected) => Assert.Equal(expected, _host.Script(Names + script));
}
