namespace Corvane.Server.Storage;

public static class ReadAhead
{
    /// <summary>
    /// A singleton that is read on a pool thread from the moment that it is added, while the host is made and the store migrated,
    /// rather than when the features that hold it are made, just before the server takes requests. Making it waits for the
    /// reading, and a reading that failed throws there, as reading it then did.
    /// </summary>
    public static IServiceCollection AddReadAhead<T>(this IServiceCollection services, Func<T> read)
        where T : class
    {
        var reading = Task.Run(read);
        return services.AddSingleton(_ => reading.GetAwaiter().GetResult());
    }
}
