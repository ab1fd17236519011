using System.Text.Json;

namespace Vorhelm.Playtest;

/// <summary>How a verb ended, printed as its last line.</summary>
internal sealed class Outcome
{
    public bool Ok { get; set; } = true;

    public Dictionary<string, object> Figures { get; } = [];

    public void Fail(string reason)
    {
        Ok = false;
        Console.WriteLine(reason);
    }

    /// <summary>Runs a piece of the verb, whose failure fails the verb and lets it go on.</summary>
    public bool Attempt(string name, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception error)
        {
            Fail($"{name}: {(error is PlaytestException or AssetException ? error.Message : error)}");
            return false;
        }
    }

    public override string ToString() => JsonSerializer.Serialize(Figures.Prepend(new("ok", Ok)).ToDictionary());
}
