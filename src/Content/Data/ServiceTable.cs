namespace Ropewake.Content.Data;

public static class ServiceTable
{
    public const string File = "services.json";

    private static readonly Lazy<ServiceSettings> Loaded = new(() => Tables.Load<ServiceSettings>(File));

    public static ServiceSettings Shipped => Loaded.Value;

    /// <summary>The shipped settings, unless a test or a tool has given the run others.</summary>
    public static ServiceSettings OfRun => Run.Current.Options.Answers.GetValueOrDefault(File) as ServiceSettings ?? Shipped;

    public static RunOptions WithServices(this RunOptions options, Func<ServiceSettings, ServiceSettings> change) =>
        options.Answering(File, change(Shipped));
}
