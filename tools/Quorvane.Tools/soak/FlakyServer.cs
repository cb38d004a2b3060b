using System.Net;
using System.Text;

namespace Quorvane.Tools;

/// <summary>
/// Stands in front of the in-process server and answers as a bad network would: late by the
/// soak's clock, never, with an error status, or with rubbish. Seeded, so a run replays.
/// </summary>
public sealed class FlakyServer : DelegatingHandler
{
    static readonly string[] Junk =
    [
        "",
        "{",
        "{}",
        "[]",
        "null",
        "{\"error\":1}",
        "{\"error\":\"x\"}",
        "<html>",
        "\u0000\u0001",
    ];

    readonly ServerMood mood;
    readonly SoakClock clock;
    readonly Random random;
    readonly object gate = new();
    readonly List<(long due, TaskCompletionSource done)> held = new();

    public int requests { get; private set; }

    public FlakyServer(HttpMessageHandler inner, ServerMood mood, SoakClock clock, int seed)
        : base(inner)
    {
        this.mood = mood;
        this.clock = clock;
        random = new Random(seed);
    }

    /// <summary>
    /// Lets through the late answers whose time has come; the soak calls it every frame. Each answer
    /// is finished on the calling thread before this returns, so the frame that sees it is the same
    /// on every replay of a seed.
    /// </summary>
    public void Release()
    {
        var now = clock.GetTimestamp();
        List<TaskCompletionSource> due;
        lock (gate)
        {
            due = held.Where(h => h.due <= now).Select(h => h.done).ToList();
            held.RemoveAll(h => h.due <= now);
        }
        foreach (var d in due)
            d.TrySetResult();
    }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
    {
        ServerMood now;
        int roll;
        double delay;
        lock (gate)
        {
            requests++;
            now = mood == ServerMood.Mixed ? (ServerMood)random.Next((int)ServerMood.Mixed) : mood;
            roll = random.Next(1 << 20);
            delay = 0.2 + random.NextDouble() * 12;
        }
        switch (now)
        {
            case ServerMood.Slow:
                await Hold(TimeSpan.FromSeconds(delay), cancel);
                return await base.SendAsync(request, cancel);
            case ServerMood.Silent:
                await Hold(TimeSpan.FromDays(1), cancel);
                throw new OperationCanceledException(cancel);
            case ServerMood.Errors:
                return new HttpResponseMessage((HttpStatusCode)(roll % 2 == 0 ? 500 : 404));
            case ServerMood.Rubbish:
                if (roll % 3 == 0)
                {
                    // A real answer cut short or with its bytes damaged.
                    var real = await base.SendAsync(request, cancel);
                    var body = await real.Content.ReadAsByteArrayAsync(cancel);
                    if (body.Length > 0)
                    {
                        body = roll % 2 == 0 ? body[..(roll % body.Length)] : body;
                        if (body.Length > 0)
                            body[roll % body.Length] ^= (byte)(1 + roll % 255);
                    }
                    return Answer(body);
                }
                return Answer(Encoding.UTF8.GetBytes(Junk[roll % Junk.Length]));
            default:
                return await base.SendAsync(request, cancel);
        }
    }

    static HttpResponseMessage Answer(byte[] body) => new(HttpStatusCode.OK) { Content = new ByteArrayContent(body) };

    Task Hold(TimeSpan by, CancellationToken cancel)
    {
        var done = new TaskCompletionSource();
        cancel.Register(() => done.TrySetCanceled(cancel));
        lock (gate)
            held.Add((clock.GetTimestamp() + by.Ticks, done));
        return done.Task;
    }
}
