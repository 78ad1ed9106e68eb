using System.Text;
using IdleFarm.Engine.Platform;
using Microsoft.Extensions.Configuration;

namespace IdleFarm.Desktop.Settings;

/// <summary>
/// Merges the settings: defaults, then the JSON settings file, then IDLEFARM_ environment variables, then the
/// command line, each later source winning. Anything unknown or unusable stops the program with one line.
/// </summary>
public static class SettingsLoader
{
    enum Source
    {
        File,
        Environment,
        CommandLine,
    }

    /// <summary>Reads the settings of this process: its arguments, its environment and the per-user folders.</summary>
    public static SettingsOutcome LoadForProcess(IReadOnlyList<string> args)
    {
        var environment = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (System.Collections.DictionaryEntry e in Environment.GetEnvironmentVariables())
            environment[(string)e.Key] = (string?)e.Value ?? "";
        return Load(args, environment, DefaultSettingsFile(), DefaultDataDir());
    }

    public static string DefaultSettingsFile() =>
        Path.Join(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), "IdleFarm", "settings.json");

    public static string DefaultDataDir() => AppPaths.DefaultDataFolder();

    public static SettingsOutcome Load(IReadOnlyList<string> args, IReadOnlyDictionary<string, string> environment, string defaultSettingsFile, string defaultDataDir)
    {
        try
        {
            var commandLine = ParseCommandLine(args, out var help, out var settingsFileArg);
            if (help)
                return new SettingsOutcome(null, HelpText(defaultSettingsFile, defaultDataDir), null);

            var env = PrefixedEnvironment(environment);
            string settingsFile;
            var fileNamed = true;
            if (settingsFileArg != null)
                settingsFile = Parse(settingsFileArg, SettingParsers.Path, SettingsOptionLabel(Source.CommandLine));
            else if (env.TryGetValue("SETTINGS", out var fromEnv) && fromEnv.Length > 0)
                settingsFile = Parse(fromEnv, SettingParsers.Path, SettingsOptionLabel(Source.Environment));
            else
            {
                settingsFile = defaultSettingsFile;
                fileNamed = false;
            }
            if (fileNamed && !File.Exists(settingsFile))
                throw new SettingsException($"settings file {settingsFile} does not exist");

            var sources = Build(settingsFile, env, commandLine);
            CheckKnown(sources[Source.File], Source.File, settingsFile);
            CheckKnown(sources[Source.Environment], Source.Environment, settingsFile);

            var settings = new DesktopSettings { SettingsFile = settingsFile, DataDir = defaultDataDir };
            var given = new HashSet<string>(StringComparer.Ordinal);
            foreach (var option in SettingOptions.All)
            {
                if (Find(sources, option) is not { } found)
                    continue;
                var label = Label(option, found.Source, settingsFile);
                try
                {
                    option.Apply(settings, found.Value);
                }
                catch (SettingsException e)
                {
                    throw new SettingsException($"{label}: {e.Message}");
                }
                given.Add(option.Key);
            }
            if (given.Contains("Frames") && settings.Screenshot == null)
                throw new SettingsException("--frames only goes with --screenshot");
            return new SettingsOutcome(settings, null, null);
        }
        catch (SettingsException e)
        {
            return new SettingsOutcome(null, null, e.Message);
        }
    }

    static string Parse(string text, Func<string, string> parse, string label)
    {
        try
        {
            return parse(text);
        }
        catch (SettingsException e)
        {
            throw new SettingsException($"{label}: {e.Message}");
        }
    }

    static string SettingsOptionLabel(Source source) => source == Source.CommandLine ? SettingOptions.SettingsFileOption : SettingOptions.SettingsFileVariable;

    /// <summary>Checks every token and rewrites the options to their settings keys for the command-line source.</summary>
    static List<string> ParseCommandLine(IReadOnlyList<string> args, out bool help, out string? settingsFile)
    {
        help = false;
        settingsFile = null;
        var normalized = new List<string>();
        for (var i = 0; i < args.Count; i++)
        {
            var token = args[i];
            if (token is "--help" or "-h" or "-?")
            {
                help = true;
                continue;
            }
            if (!token.StartsWith("--", StringComparison.Ordinal))
                throw new SettingsException($"unexpected argument '{token}' (options start with --; see --help)");
            var eq = token.IndexOf('=');
            var name = eq < 0 ? token : token[..eq];
            var option = SettingOptions.ByOption(name);
            if (option == null && name != SettingOptions.SettingsFileOption)
                throw new SettingsException($"unknown option {name} (see --help)");
            if (option is { OnCommandLine: false })
                throw new SettingsException($"{name} is a secret and is not taken on the command line, where other users can read it; set {option.Key} in the settings file or {option.EnvironmentVariable}");
            string value;
            if (eq >= 0)
                value = token[(eq + 1)..];
            else if (i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal))
                value = args[++i];
            else
                throw new SettingsException($"{name} needs a value");
            if (option == null)
                settingsFile = value;
            else
                normalized.Add($"--{option.Key}={value}");
        }
        return normalized;
    }

    static Dictionary<string, string> PrefixedEnvironment(IReadOnlyDictionary<string, string> environment)
    {
        var result = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var (name, value) in environment)
        {
            if (name.StartsWith(SettingOption.EnvironmentPrefix, StringComparison.OrdinalIgnoreCase) && name.Length > SettingOption.EnvironmentPrefix.Length)
                result[name[SettingOption.EnvironmentPrefix.Length..]] = value;
        }
        return result;
    }

    static Dictionary<Source, IConfigurationProvider> Build(string settingsFile, Dictionary<string, string> env, List<string> commandLine)
    {
        var builder = new ConfigurationBuilder()
            .AddJsonFile(settingsFile, optional: true, reloadOnChange: false)
            .AddInMemoryCollection(env.Where(e => e.Key != "SETTINGS").Select(e => new KeyValuePair<string, string?>(e.Key, e.Value)))
            .AddCommandLine([.. commandLine]);
        IConfigurationRoot root;
        try
        {
            root = builder.Build();
        }
        catch (Exception e) when (e is InvalidDataException or FormatException or IOException or UnauthorizedAccessException)
        {
            var why = (e.InnerException ?? e).Message.ReplaceLineEndings(" ");
            throw new SettingsException($"settings file {settingsFile} cannot be read: {why}");
        }
        var providers = root.Providers.ToArray();
        return new() { [Source.File] = providers[0], [Source.Environment] = providers[1], [Source.CommandLine] = providers[2] };
    }

    static void CheckKnown(IConfigurationProvider provider, Source source, string settingsFile)
    {
        foreach (var key in provider.GetChildKeys([], null).Distinct(StringComparer.OrdinalIgnoreCase))
        {
            var option = SettingOptions.ByConfigKey(key);
            if (option == null)
            {
                throw new SettingsException(source == Source.File
                    ? $"unknown setting '{key}' in {settingsFile} (see --help)"
                    : $"unknown environment variable {SettingOption.EnvironmentPrefix}{key} (see --help)");
            }
            if (!provider.TryGet(key, out _))
                throw new SettingsException($"{Label(option, source, settingsFile)}: needs a single value, not a list or object");
        }
    }

    static (string Value, Source Source)? Find(Dictionary<Source, IConfigurationProvider> sources, SettingOption option)
    {
        foreach (var source in new[] { Source.CommandLine, Source.Environment, Source.File })
        {
            foreach (var key in new[] { option.Key, option.EnvironmentKey })
            {
                // An empty value in the file or the environment means "not set"; on the command line it is an error.
                if (sources[source].TryGet(key, out var value) && value != null && (value.Length > 0 || source == Source.CommandLine))
                    return (value, source);
            }
        }
        return null;
    }

    static string Label(SettingOption option, Source source, string settingsFile) => source switch
    {
        Source.CommandLine => option.Option,
        Source.Environment => option.EnvironmentVariable,
        _ => $"{option.Key} in {settingsFile}",
    };

    public static string HelpText(string defaultSettingsFile, string defaultDataDir)
    {
        var text = new StringBuilder();
        text.AppendLine("IdleFarm: a farming game in a desktop window.");
        text.AppendLine();
        text.AppendLine("Usage: ./run.sh [options]");
        text.AppendLine();
        text.AppendLine("Options (settings-file key and environment variable in brackets):");
        text.AppendLine("  --help, -h");
        text.AppendLine("      show this list and exit");
        text.AppendLine($"  {SettingOptions.SettingsFileOption} PATH  [{SettingOptions.SettingsFileVariable}]");
        text.AppendLine($"      the JSON settings file (default {defaultSettingsFile})");
        foreach (var o in SettingOptions.All)
        {
            var where = o.OnCommandLine ? $"[{o.Key}, {o.EnvironmentVariable}]" : $"[{o.Key}, {o.EnvironmentVariable}; secret: settings file or environment only]";
            text.AppendLine(o.OnCommandLine ? $"  {o.Option} {o.ValueHint}  {where}" : $"  {o.Key}  {where}");
            text.AppendLine($"      {o.Help}{(o.Key == "DataDir" ? $" (default {defaultDataDir})" : "")}");
        }
        text.AppendLine();
        text.AppendLine("The command line wins over the environment, which wins over the settings file.");
        text.AppendLine($"Exit codes: 0 done, 1 failed, {SettingsOutcome.BadSettingsExitCode} bad settings or a data folder in use, {Window.SdlWindowHost.NoDisplayExitCode} no graphical display.");
        return text.ToString();
    }
}
