using System.Text.Encodings.Web;
using System.Text.Json;

namespace Torvello.Playtest;

/// <summary>What a verb found: figures on standard output, shortfalls on standard error. Any thread may add to it.</summary>
public sealed class Report
{
    private static readonly JsonSerializerOptions Json = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public int ExitCode { get; private set; }

    /// <summary>Prints an object as one line of JSON.</summary>
    public void Print(object figures) => Console.WriteLine(JsonSerializer.Serialize(figures, Json));

    public void Expect(bool holds, string shortfall)
    {
        if (!holds)
        {
            Console.Error.WriteLine(shortfall);
            ExitCode = 1;
        }
    }

    public void ExpectNoErrors(World world) => Expect(world.Log.Errors.Count == 0, string.Join('\n', world.Log.Errors.Distinct().Take(5)));
}
