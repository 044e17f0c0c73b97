/*
 * Measures the gallery while it scrolls, then at rest, with the spinners switched off in between
 * because their motion would spoil the stillness.
 */
namespace Corvane.Dev;

/// <summary>The frame budgets on the gallery of widgets.</summary>
public sealed class GalleryBenchmark : Benchmark
{
    public override async Task Run(Report report)
    {
        await using var app = new AppDriver(stage => stage.Add(GalleryStop.Gallery()));
        await report.Scrolling("gallery", app);
        app.FindAll("Spinner").ForEach(spinner => spinner.SetActive(false));
        await report.Still("gallery", app);
    }
}
