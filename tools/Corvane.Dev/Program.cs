/*
 * Builds a command line with two commands, tour and bench, and returns the chosen command's result
 * as the exit code. Both take the same filter, an empty string when omitted; tour also takes a
 * folder, a language and a window size. TourGuide does the work of tour, and BenchRunner that of
 * bench.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Corvane.Dev;
using SkiaSharp;

var filter = new Argument<string>("filter") { Description = "Only the classes whose name contains this.", DefaultValueFactory = _ => "" };
var folder = new Argument<DirectoryInfo>("folder") { Description = "Where the pictures go." };
var language = new Option<string>("--lang") { Description = "Only this language." }.AcceptOnlyFromAmong("en", "fa-IR");
var size = new Option<SKSizeI>("--size")
{
    Description = "The window's size in pixels, such as 1080x1920.",
    DefaultValueFactory = _ => new SKSizeI(540, 960),
    CustomParser = ParseSize,
};

var tour = new Command("tour", "Walks through every screen in both languages and saves its picture.") { folder, filter, language, size };
tour.SetAction((given, _) =>
{
    // When Find gives null, both languages are toured, English first.
    Locale[] locales = Locale.Find(given.GetValue(language)) is { } only ? [only] : [Locale.English, Locale.Persian];
    return new TourGuide(given.GetRequiredValue(folder).FullName, locales, given.GetValue(size)).Run(given.GetRequiredValue(filter));
});

var bench = new Command("bench", "Prints each performance figure beside its budget.") { filter };

// Synchronous, so that it keeps the program's first thread for the benchmarks that draw as the window does.
bench.SetAction(given => MainThread.Run(() => BenchRunner.Run(given.GetRequiredValue(filter))));

return await new RootCommand("Corvane's development tools.") { tour, bench }.Parse(args).InvokeAsync();

static SKSizeI ParseSize(ArgumentResult given)
{
    // A side that is no number becomes 0 and so fails the range check below. "1080x1920" gives
    // [1080, 1920]; "1080", "1080x" and "100x200x300" are all refused.
    var sides = Array.ConvertAll(given.Tokens[0].Value.Split('x'), side => int.TryParse(side, out var pixels) ? pixels : 0);
    if (sides is [>= 64 and <= 8192, >= 64 and <= 8192])
    {
        return new SKSizeI(sides[0], sides[1]);
    }

    given.AddError("A size is WIDTHxHEIGHT, each from 64 to 8192.");
    return default;
}
