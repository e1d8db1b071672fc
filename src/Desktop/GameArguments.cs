/*
 * Declares the shared options, reads them and turns them into launch options. AddTo puts them on a
 * command, Run parses the arguments and invokes the command only if there were no errors, and
 * Apply, called from the command's action, lays the given values over the defaults. The parsers
 * report a bad value through Reject, whose error is what stops Run from invoking.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace SunnyLane.Desktop;

/// <summary>The command-line options that the game and the driver share.</summary>
public sealed class GameArguments
{
    private readonly Option<DirectoryInfo> data = new("--data")
    {
        Description = "The folder for the save and the photos.",
        HelpName = "DIR",
    };
    private readonly Option<MyADManager.ADType?> edition = OneOf(
        "--edition",
        "The store edition.",
        MyADManager.ADType.All
    );
    private readonly Option<CompanyType?> brand = OneOf("--brand", "The publisher's brand.", CompanyType.all);
    private readonly Option<int?> seed = new("--seed")
    {
        Description = "Makes chance repeat itself.",
        HelpName = "N",
        CustomParser = WholeNumber,
    };
    private readonly Option<Uri> promoServer = Server(
        "--promo-server",
        "The promotion server. Without one nothing is asked."
    );
    private readonly Option<Uri> advertServer = Server(
        "--advert-server",
        "The overseas advert server. Without one nothing is asked."
    );

    /// <summary>Runs a command, or says in one line what is wrong with its arguments.</summary>
    public static int Run(Command command, string[] args)
    {
        var given = command.Parse(args);
        // The pattern matches any list that is not empty and takes its last error, so just one is
        // printed even when several arguments are wrong.
        if (given.Errors is not [.., var error])
            return given.Invoke();
        Console.Error.WriteLine($"{error.Message} See --help.");
        return 2;
    }

    public void AddTo(Command command)
    {
        foreach (var option in (Option[])[data, edition, brand, seed, promoServer, advertServer])
        {
            // Recursive lets the options be given after a subcommand as well as after the command
            // itself.
            option.Recursive = true;
            command.Add(option);
        }
    }

    public LaunchOptions Apply(ParseResult given, LaunchOptions defaults)
    {
        // A chosen folder moves the cache too: with --data /tmp/a the cache is /tmp/a/cache.
        // Without the option both keep their defaults.
        var folder = given.GetValue(data)?.FullName;
        // The options are nullable so that one left out reads as null and falls back on the
        // default, while a seed of 0 still counts as given. The two servers have no fallback: left
        // out, they are null whatever the defaults hold.
        return defaults with
        {
            DataFolder = folder ?? defaults.DataFolder,
            CacheFolder = folder is null ? defaults.CacheFolder : Path.Combine(folder, "cache"),
            Edition = given.GetValue(edition) ?? defaults.Edition,
            Brand = given.GetValue(brand) ?? defaults.Brand,
            Seed = given.GetValue(seed) ?? defaults.Seed,
            PromoServer = given.GetValue(promoServer),
            AdvertServer = given.GetValue(advertServer),
        };
    }

    private static Option<T?> OneOf<T>(string name, string description, T wildcard)
        where T : struct, Enum
    {
        // The wildcard is left out, so naming it is an error and it is not listed in the help.
        // Names match in any case.
        var choices = Enum.GetValues<T>()
            .Except([wildcard])
            .ToDictionary(value => value.ToString(), StringComparer.OrdinalIgnoreCase);
        var names = string.Join(", ", choices.Keys);
        return new(name)
        {
            Description = $"{description} One of {names}.",
            HelpName = "NAME",
            CustomParser = given =>
                choices.TryGetValue(given.Tokens[0].Value, out var value)
                    ? value
                    : Reject<T?>(given, $"one of {names}"),
        };
    }

    private static Option<Uri> Server(string name, string description) =>
        new(name)
        {
            Description = description,
            HelpName = "URL",
            CustomParser = given =>
                Uri.TryCreate(given.Tokens[0].Value, UriKind.Absolute, out var address)
                && address.Scheme is "http" or "https"
                    ? address
                    : Reject<Uri>(given, "an http or https address"),
        };

    /// <summary>
    /// A number beyond the range of int, such as 3000000000, is rejected like a word.
    /// </summary>
    private static int? WholeNumber(ArgumentResult given) =>
        int.TryParse(given.Tokens[0].Value, out var number) ? number : Reject<int?>(given, "a whole number");

    /// <summary>
    /// The returned default only satisfies the parser's signature; the recorded error keeps it from
    /// being used.
    /// </summary>
    private static T? Reject<T>(ArgumentResult given, string wanted)
    {
        given.AddError($"\"{given.Tokens[0].Value}\" is not {wanted}.");
        return default;
    }
}
