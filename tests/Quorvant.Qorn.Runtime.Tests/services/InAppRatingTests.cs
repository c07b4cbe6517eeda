/*
 * Checks when the rating manager asks the store for a review, using a fake store that counts calls
 * and can refuse. CreateReviewClient is static and is set while the scene is built, before the
 * manager is added. The fake is created outside the scene, so its counts add up over restarts.
 */
using Quorvant.Qorn.Playtest;

namespace Quorvant.Qorn.Tests;

public sealed class InAppRatingTests
{
    [Fact]
    public void A_mobile_game_asks_from_its_third_start_on_once_per_run_and_reports_store_errors()
    {
        var store = new Store();
        var host = new HeadlessHost();
        host.Device.Kind = DeviceKind.Mobile;
        using var game = new TestGame(new GameDefinition(catalog => catalog.AddScene("Start", scene =>
        {
            InAppRatingManager.CreateReviewClient = () => store;
            scene.Add("Rating").Add(new InAppRatingManager());
            scene.Add("Starts").Add(new InAppRatingRequestAppStart());
        }), "Start"), host).Step();
        // This is the second start, the first being the constructor with its Step, and neither may
        // ask.
        game.Restart();
        Assert.Equal(0, store.Requests);

        game.Restart();
        game.WaitUntil(() => store.Launches == 1);
        // The third start has already asked, so a further request in the same run is only logged
        // and ignored.
        InAppRatingManager.RequestRating();
        Assert.Contains(host.LogSink.Messages, message => message.EndsWith("Ignoring request on android because one is already in executed.", StringComparison.Ordinal));

        store.Refusal = "ReviewUnavailable";
        game.Restart();
        game.WaitUntil(() => store.Requests == 2).ExpectError("Error when requesting flow operation: ReviewUnavailable");
        // The fourth start raises Requests to 2, but the refusal stops it before the launch, so
        // Launches stays at 1.
        Assert.Equal((2, 1), (store.Requests, store.Launches));
    }

    [Fact]
    public void A_desktop_never_asks_and_a_request_without_a_manager_is_an_error()
    {
        var store = new Store();
        using var game = TestGame.With(scene =>
        {
            InAppRatingManager.CreateReviewClient = () => store;
            scene.Add("Rating").Add(new InAppRatingManager());
            scene.Add("Completed").Add(new InAppRatingSaveGameCompleted());
            scene.Add("Request").Add(new InAppRatingRequestGameCompleted());
        });
        // The device kind is left at its default here, unlike in the mobile test, and the request
        // must end without reaching the store or logging "Requesting review".
        InAppRatingManager.RequestRating();
        game.Step(3);
        Assert.Equal(0, store.Requests);
        Assert.DoesNotContain(game.Host.LogSink.Messages, message => message.Contains("Requesting review", StringComparison.Ordinal));

        game.Object("Rating").Destroy();
        game.Step();
        InAppRatingManager.RequestRating();
        game.ExpectError("No instance available, ignoring request.");
    }

    private sealed class Store : IStoreReview
    {
        public int Requests { get; private set; }

        public int Launches { get; private set; }

        /// <summary>
        /// The error that the next review requests report; null lets them succeed, and the manager
        /// then goes on to launch.
        /// </summary>
        public string? Refusal { get; set; }

        public Task<string?> RequestReviewFlowAsync()
        {
            Requests++;
            return Task.FromResult(Refusal);
        }

        public Task<string?> LaunchReviewFlowAsync()
        {
            Launches++;
            return Task.FromResult<string?>(null);
        }
    }
}
