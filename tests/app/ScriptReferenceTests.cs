using System.Diagnostics;

namespace Ozmar.Tests.Launch;

/// <summary>docs/host.d.ts, the reference of what scripts see, and the check of the sample's scripts.</summary>
public sealed class ScriptReferenceTests
{
    private const string Rewrite = "OZMAR_WRITE_HOST_DTS";

    /// <summary>The one command that brings the reference up to date; docs/scripting.md gives it too.</summary>
    private const string Command = $"{Rewrite}=1 dotnet test -c Release tests --filter ScriptReferenceTests";

    private const string Header = $"""
        // What the scripts see of the host: the global Host, with every bound type under its namespace.
        // Written by the binding generator from the lists in app/bindings; do not edit it. After a change to the
        // bound types, rewrite it with
        //   {Command}

        """;

    private static readonly string Reference = Path.Join(TestHost.RepositoryPath, "docs", "host.d.ts");

    [Fact]
    public void The_committed_reference_is_what_the_bindings_declare()
    {
        var declared = Header + Ozmar.App.ScriptDeclarations.Text;
        if (Environment.GetEnvironmentVariable(Rewrite) == "1")
            File.WriteAllText(Reference, declared);

        Assert.True(File.Exists(Reference) && File.ReadAllText(Reference) == declared,
            $"docs/host.d.ts is not what the bound types declare. Rewrite it with\n  {Command}");
    }

    [Fact]
    public void The_sample_scripts_check_clean_against_the_reference()
    {
        var (code, messages) = TypeScript("-p", Path.Join(TestHost.GameContentPath, "scripts", "jsconfig.json"));

        Assert.True(code == 0, $"The sample's scripts do not check against docs/host.d.ts:\n{messages}");
    }

    [Fact]
    public void A_checked_module_that_misnames_a_member_does_not_check()
    {
        var folder = Directory.CreateTempSubdirectory("ozmar-check-").FullName;
        try
        {
            Module("fine.js", """
                const { ArchiveHelper } = Host.Ozmar;
                ArchiveHelper.SetItem("k", "v");
                const icon = new Host.Platform.SceneObject("icon");
                icon.AddComponent(Host.Platform.SpriteRenderer).SortingOrder = 2;
                console.log(ArchiveHelper.GetItem("k"));
                """);
            Module("misspelt.js", """Host.Ozmar.ArchiveHelper.SetItm("k", "v");""");
            Module("lowercase.js", """
                const renderer = new Host.Platform.SceneObject("icon").AddComponent(Host.Platform.SpriteRenderer);
                renderer.sortingOrder = 2;
                """);
            File.WriteAllText(Path.Join(folder, "tsconfig.json"), $$"""
                {
                  "compilerOptions": {
                    "allowJs": true, "noEmit": true, "target": "es2022", "lib": ["es2022"], "types": []
                  },
                  "files": ["{{Reference}}", "fine.js", "misspelt.js", "lowercase.js"]
                }
                """);

            var (_, messages) = TypeScript("-p", Path.Join(folder, "tsconfig.json"));

            var errors = messages.Split('\n').Where(line => line.Contains("error TS")).ToList();
            Assert.DoesNotContain(errors, line => line.Contains("fine.js("));
            Assert.Contains(errors, line => line.Contains("misspelt.js(") && line.Contains("'SetItm'"));
            Assert.Contains(errors, line => line.Contains("lowercase.js(") && line.Contains("'sortingOrder'"));
            Assert.True(errors.Count == 2, string.Join("\n", errors));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }

        void Module(string name, string source) =>
            File.WriteAllText(Path.Join(folder, name), "// @ts-check\n" + source + "\n");
    }

    /// <summary>Runs the compiler that ./test.sh installs, and gives its exit code and messages.</summary>
    private static (int Code, string Messages) TypeScript(params string[] arguments)
    {
        var folder = Path.Join(TestHost.RepositoryPath, "artifacts", "typescript");
        var compiler = Path.Join(folder, "node_modules", "typescript", "bin", "tsc");
        Assert.True(File.Exists(compiler), $"The TypeScript compiler is missing from {folder}: ./test.sh installs it.");

        var start = new ProcessStartInfo("node") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in arguments.Prepend(compiler).Append("--pretty").Append("false"))
            start.ArgumentList.Add(argument);
        using var process = Process.Start(start)!;
        var error = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, output + error.Result);
    }
}
