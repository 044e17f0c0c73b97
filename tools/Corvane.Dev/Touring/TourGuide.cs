/*
 * Finds the stops that match a filter and runs each in every locale, with a new tour and a new
 * stop object for each visit. Failures are caught and counted for each visit, and the pictures it
 * did take still go onto the stop's contact sheets. The count decides the exit code at the end.
 */
using SkiaSharp;

namespace Corvane.Dev;

/// <summary>Runs the stops. One that fails is reported and photographed, and the tour goes on.</summary>
internal sealed class TourGuide(string folder, Locale[] locales, SKSizeI windowSize)
{
    /// <summary>
    /// One visit can add two, as the run and the closing of the app are attempted separately.
    /// </summary>
    private int _failures;

    public async Task<int> Run(string filter)
    {
        var stops = Discovery.Find<TourStop>(filter);
        foreach (var stop in stops)
        {
            List<List<string>> shots = [];
            foreach (var locale in locales)
            {
                shots.Add(await Visit(stop, locale));
            }

            var sheets = ContactSheet.Write(shots, Path.Combine(folder, "sheets", stop.Name));
            Console.WriteLine($"{stop.Name}: {shots.Sum(row => row.Count)} pictures; {string.Join(' ', sheets)}");
        }

        Console.WriteLine($"{stops.Count} stops, {_failures} failures");
        // A filter that matches no stop also gives 1, so a mistyped name does not pass as success.
        return stops.Count > 0 && _failures == 0 ? 0 : 1;
    }

    private async Task<List<string>> Visit(Type stop, Locale locale)
    {
        var tour = new Tour(folder, locale, windowSize);
        var name = $"{stop.Name} ({locale.Code})";
        if (!await Attempt(name, () => Discovery.Create<TourStop>(stop).Run(tour)))
        {
            // This has to come before the tour is disposed, because the picture needs the app
            // still open.
            await tour.ShotOfFailure(stop.Name);
        }

        await Attempt(name, () => tour.DisposeAsync().AsTask());
        return tour.Shots;
    }

    private async Task<bool> Attempt(string name, Func<Task> work)
    {
        try
        {
            await work();
            return true;
        }
        catch (Exception failure)
        {
            _failures++;
            Console.Error.WriteLine($"FAILED {name}: {failure}");
            return false;
        }
    }
}
