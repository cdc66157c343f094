/*
 * Runs the functions of scripts/setup.sh in bash with dpkg-query, apt-get and sudo replaced by
 * small scripts. Each test describes a Machine by what is installed, what is missing and which
 * packages push out others; the Machine keeps this as text files in a temporary folder that the
 * scripts read and change. Install then runs the set-up and returns its exit code and error lines,
 * while Calls and Installed show what was asked of apt-get and what is left on the machine.
 */
using System.Diagnostics;

namespace Korva.Dev.Tests.Setup;

/// <summary>The set-up of the commands, against a package manager of make-believe that does what it is told, removals too.</summary>
public class InstallTests
{
    const string DebianLuaJit = "libluajit-5.1-2", MaintainedLuaJit = "libluajit2-5.1-2";

    // Stands in for dpkg-query, apt-get and sudo. "conflicts" holds, a pair a line, a package and one that its install removes.
    const string Tools = """
        cat >dpkg-query <<'END'
        #!/usr/bin/env bash
        shift 3
        for package; do grep -qxF "$package" "$FAKE/installed" && echo "installed $package"; done
        exit 0
        END
        cat >apt-get <<'END'
        #!/usr/bin/env bash
        echo "$*" >>"$FAKE/calls"
        [[ $1 == update ]] && exit 0
        simulate= keep= packages=() removed=()
        for word; do
            case $word in -s) simulate=1 ;; --no-remove) keep=1 ;; -* | install) ;; *) packages+=("$word") ;; esac
        done
        while read -r wanted gone; do
            printf '%s\n' "${packages[@]}" | grep -qxF "$wanted" && grep -qxF "$gone" "$FAKE/installed" && removed+=("$gone")
        done <"$FAKE/conflicts"
        if [[ $simulate ]]; then
            for gone in "${removed[@]}"; do echo "Remv $gone [1.0]"; done
            exit 0
        fi
        if ((${#removed[@]})) && [[ $keep ]]; then echo "E: Packages need to be removed but remove is disabled." >&2 && exit 100; fi
        for gone in "${removed[@]}"; do echo "Removing $gone" && sed -i "/^$gone\$/d" "$FAKE/installed"; done
        printf '%s\n' "${packages[@]}" >>"$FAKE/installed"
        END
        printf '#!/usr/bin/env bash\nexec "$@"\n' >sudo
        chmod +x dpkg-query apt-get sudo
        """;

    [Fact]
    public void DebiansLuaJitIsKeptAndTheScriptsRunInterpretedSaidOnce()
    {
        // The maintained package is the only one missing, and installing it would remove both of
        // those listed as installed.
        using var machine = new Machine(installed: ["luajit", DebianLuaJit], missing: [MaintainedLuaJit],
            conflicts: [(MaintainedLuaJit, DebianLuaJit), (MaintainedLuaJit, "luajit")]);

        var first = machine.Install();
        var second = machine.Install();

        // The packages that would go are named in the order of the conflicts. The second run finds
        // the same folder as the first and has to say nothing.
        Assert.Equal((0, $"korva: keeping {DebianLuaJit}, since {MaintainedLuaJit} would remove {DebianLuaJit} luajit: "
            + $"the scripts run interpreted; 'apt-get install {MaintainedLuaJit}' switches"), (first.Code, Assert.Single(first.Errors)));
        Assert.Equal((0, 0), (second.Code, second.Errors.Length));
        Assert.DoesNotContain(machine.Calls, call => call.StartsWith("install -y"));
        Assert.Contains("luajit", machine.Installed);
    }

    [Fact]
    public void WhatIsMissingIsAddedAndNothingRemoved()
    {
        using var machine = new Machine(installed: [], missing: [MaintainedLuaJit, "lua-lpeg"], conflicts: []);

        var (code, errors) = machine.Install();

        Assert.Equal((0, $"korva: installing with apt-get: {MaintainedLuaJit} lua-lpeg"), (code, Assert.Single(errors)));
        Assert.Contains(machine.Calls, call => call.StartsWith("install -y") && call.Contains("--no-remove"));
        Assert.Contains(MaintainedLuaJit, machine.Installed);
    }

    [Fact]
    public void APackageThatWouldRemoveAnotherIsLeftToTheUser()
    {
        using var machine = new Machine(installed: ["fonts-mine"], missing: ["fonts-inter"], conflicts: [("fonts-inter", "fonts-mine")]);

        var (code, errors) = machine.Install();

        // Only the last line is compared, since other messages may come before it.
        Assert.Equal((1, "korva: could not install fonts-inter without removing fonts-mine, which is left to you: 'apt-get install fonts-inter'"),
            (code, errors[^1]));
        Assert.Contains("fonts-mine", machine.Installed);
    }

    /// <summary>A machine on which every package of the game is installed but those missing.</summary>
    sealed class Machine : IDisposable
    {
        readonly TempFolder folder = new();

        public Machine(string[] installed, string[] missing, (string Wanted, string Gone)[] conflicts)
        {
            var game = Run("printf '%s\\n' \"${game_packages[@]}\"").Output.Split('\n', StringSplitOptions.RemoveEmptyEntries);
            folder.Write("installed", string.Join("", game.Except(missing).Concat(installed).Select(package => package + "\n")));
            folder.Write("conflicts", string.Join("", conflicts.Select(pair => $"{pair.Wanted} {pair.Gone}\n")));
            // Made empty at the start, so that Calls can be read even if apt-get is never called.
            folder.Write("calls", "");
            Directory.CreateDirectory(folder["bin"]);
            Bash(Tools, folder["bin"]);
        }

        public string[] Installed => File.ReadAllLines(folder["installed"]);

        public string[] Calls => File.ReadAllLines(folder["calls"]);

        /// <summary>The exit code and the lines on standard error of the set-up of <c>./run</c>.</summary>
        public (int Code, string[] Errors) Install()
        {
            var (code, _, errors) = Run("install \"${game_packages[@]}\"");
            // Whoever runs the tests as another user than root sees the same lines with sudo.
            return (code, [.. errors.Replace("sudo ", "").Split('\n', StringSplitOptions.RemoveEmptyEntries)]);
        }

        (int Code, string Output, string Errors) Run(string command) =>
            Bash($"source {Checkout.Root}/scripts/setup.sh && artifacts={folder["artifacts"]} && {command}", folder.Path);

        (int Code, string Output, string Errors) Bash(string script, string directory)
        {
            // With these options a failing command, also one inside a pipe, or an unset variable
            // ends the script with an error instead of going unnoticed.
            var start = new ProcessStartInfo("bash", ["-euo", "pipefail", "-c", script])
            {
                WorkingDirectory = directory,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            start.Environment["FAKE"] = folder.Path;
            start.Environment["PATH"] = $"{folder["bin"]}:{Environment.GetEnvironmentVariable("PATH")}";
            using var bash = Process.Start(start)!;
            // Read beside the output: if one stream were read to its end first, bash could block
            // on the full pipe of the other and neither would finish.
            var errors = bash.StandardError.ReadToEndAsync();
            string output = bash.StandardOutput.ReadToEnd();
            bash.WaitForExit();
            return (bash.ExitCode, output, errors.Result);
        }

        public void Dispose() => folder.Dispose();
    }
}
