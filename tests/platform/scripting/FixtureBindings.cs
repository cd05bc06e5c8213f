using Ozmar.Tests.Scripting;
using Platform.Scripting;

namespace Ozmar.Tests;

[Bind(typeof(Pet))]
[Bind(typeof(Cat))]
[Bind(typeof(IPurring))]
[Bind(typeof(Collar))]
[Bind(typeof(Vet))]
[Bind(typeof(PetExtensions))]
[Bind(typeof(Untouched))]
internal static partial class TestRegister;
