/*
 * Covers how the Firebase component starts the social SDK and reacts to it. The scripted SDK
 * stores the two callbacks handed to Start, and a test fires them later through Send, from another
 * thread. The effects are read after a game step, because that is where results from other threads
 * are taken up. A bare Game is enough here, with no tables, disk or network.
 */
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Tests.Play.Services;

/// <summary>The social SDK's start-up and its covering screens, scripted as a phone would send them.</summary>
public sealed class SocialSdkTests : IDisposable
{
    readonly Game game = new(seed: 1) { strict = true };
    readonly ScriptedSocial social = new();

    public SocialSdkTests()
    {
        game.Enter();
        game.Provide<ISocialSdk>(social);
    }

    public void Dispose() => game.Dispose();

    /// <summary>Answers from a worker thread, as the SDK does.</summary>
    sealed class ScriptedSocial : ISocialSdk
    {
        public bool isStarted { get; set; }
        public int starts,
            actives;
        public Action<bool>? started,
            gameShown;

        /// <summary>
        /// Only stores the callbacks, so a test decides when, and with which value, each is called.
        /// </summary>
        public void Start(Action<bool> started, Action<bool> gameShown)
        {
            starts++;
            (this.started, this.gameShown) = (started, gameShown);
        }

        public void ReportActive() => actives++;

        /// <summary>
        /// Returns once the callback has finished. The callback must be set, so the component has
        /// to exist before this is used.
        /// </summary>
        public void Send(Action<bool>? to, bool value) => OtherThread.Run(() => to!(value));
    }

    FAFirebase Create() => new GameObject(game, "firebase").AddComponent<FAFirebase>();

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void AStartedSdkIsToldTheAppIsActiveAndAFailedOneIsNot(bool comesUp, int actives)
    {
        Create();
        Assert.Equal((1, 0), (social.starts, social.actives));
        social.Send(social.started, comesUp);
        game.Step(1 / 60f);
        Assert.Equal(actives, social.actives);
    }

    /// <summary>
    /// isStarted is set before the component is created, and no frame is stepped before the check:
    /// the component reads it while being added.
    /// </summary>
    [Fact]
    public void AnAlreadyStartedSdkIsToldAtOnceAndNotStartedAgain()
    {
        social.isStarted = true;
        Create();
        Assert.Equal((0, 1), (social.starts, social.actives));
    }

    /// <summary>
    /// A gameShown value of false means the SDK's screen is in front and sets the time scale to 0;
    /// true brings it back to 1.
    /// </summary>
    [Fact]
    public void TheGameStandsStillWhileTheSdkCoversIt()
    {
        Create();
        social.Send(social.gameShown, false);
        game.Step(1 / 60f);
        Assert.Equal(0f, game.time.timeScale);
        social.Send(social.gameShown, true);
        game.Step(1 / 60f);
        Assert.Equal(1f, game.time.timeScale);
    }

    /// <summary>
    /// Start must run once per game even with two components, or the callbacks would be registered
    /// twice.
    /// </summary>
    [Fact]
    public void ASecondComponentStartsNothing()
    {
        Create();
        Create();
        game.Step(1 / 60f);
        Assert.Equal(1, social.starts);
    }
}
