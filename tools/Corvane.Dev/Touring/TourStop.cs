namespace Corvane.Dev;

/// <summary>One walk through a feature, run once in each language.</summary>
public abstract class TourStop
{
    public abstract Task Run(Tour tour);
}
