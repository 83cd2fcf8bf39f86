namespace Ropewake.Tools.Harness;

/// <summary>A web that answers at once, with whatever has been put under an address, and is unplugged at will.</summary>
public sealed class ScriptedWeb : IWeb
{
    public bool IsReachable { get; set; } = true;
    public Dictionary<string, WebAnswer> Pages { get; } = [];
    public List<string> Asked { get; } = [];

    public void Serve(string address, string body = "", DateTimeOffset? date = null) =>
        Pages[address] = new WebAnswer(body, date, new Dictionary<string, string>());

    public Task<WebAnswer?> Get(string address)
    {
        Asked.Add(address);
        return Task.FromResult(IsReachable ? Pages.GetValueOrDefault(address) : null);
    }
}
