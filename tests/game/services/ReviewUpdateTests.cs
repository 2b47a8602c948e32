/*
 * Runs the review and the update check against a ScriptedStore that answers when told to, a plugin
 * that throws, and a host that is no phone. A review shows a waiting panel and takes up the
 * store's answer in the next frame; the update check is a loadable that holds up the first scene
 * until it is done. Callbacks go through Task.Run and Wait, so they have run to their end, as if
 * on the store's thread, before the next frame is stepped. The platform and the link opener are
 * static and must be set before the launch.
 */
using System.Threading.Tasks;
using Wyx;

namespace Tinsel.Tests;

/// <summary>The store's review and update check, answered as a phone's store would, or not at all.</summary>
public class ReviewUpdateTests
{
    /// <summary>
    /// Bytes in a megabyte as the download message counts them: 1048576.
    /// </summary>
    const long Megabyte = 1 << 20;

    [Fact]
    public void In_development_a_review_logs_the_store_link_and_answers_before_it_returns() =>
        Play.Engine(game =>
        {
            (Host.Platform, Host.IsDevelopmentEnvironment) = (HostPlatform.Android, true);
            // In development the link is only to be logged. Were it really opened, this would log
            // an error that the test has not announced.
            Links.Opener = address => Logbook.Error($"{address} was opened.");
            game.Expect("Open URL: market://details?id=games.tinsel.workshop&referrer=utm_source%3DOpenSelf");
            var answered = false;
            InAppReview.Launch(() => answered = true);
            Assert.True(answered);
        });

    [Theory]
    [InlineData("completes", "panel hidden, callback")]
    [InlineData("fails", "store page, panel hidden, callback")]
    [InlineData("throws", "store page, panel hidden, callback")]
    public void A_review_answers_in_the_next_frame_and_opens_the_store_page_only_after_a_failure(
        string answer,
        string seen
    ) =>
        Play.Engine(game =>
        {
            var store = ScriptedStore.Install();
            if (answer == "throws")
            {
                // This comes after Install, so that the failing plugin is the one in place when
                // the review is launched.
                InAppReview.platform = new MissingPlugin();
                game.Expect("Launch In-App review failed");
            }
            game.Open(Scenes.MainMenu);
            List<string> order = [];
            Links.Opener = address =>
                order.Add(address.StartsWith("market://details?id=games.tinsel.workshop") ? "store page" : address);
            // The callback notes the panel's state as it runs, so the expected text proves that
            // the panel had gone before the game got its answer.
            InAppReview.Launch(() => order.Add($"panel {(WarningPanel.IsShown ? "shown" : "hidden")}, callback"));

            Assert.True(WarningPanel.IsShown);
            // The store answers on a thread of its own.
            if (answer == "completes")
                Task.Run(store.Reviews.Single().onComplete).Wait();
            else if (answer == "fails")
                Task.Run(store.Reviews.Single().onFailed).Wait();
            // Nothing may happen inside Launch or on the store's thread. Even the failure of a
            // throwing plugin waits for the frame stepped next.
            Assert.Empty(order);
            game.Step();
            Assert.Equal(seen, string.Join(", ", order));
        });

    [Theory]
    [InlineData("skips at once", 1)]
    [InlineData("skips in a later frame", 3)]
    [InlineData("throws", 1)]
    [InlineData("is disposed", 2)]
    public void The_update_check_ends_in_the_step_after_the_store_lets_the_game_go_on(string answer, int steps) =>
        Play.Engine(game =>
        {
            var store = new ScriptedStore { SkipsUpdate = answer == "skips at once" };
            if (answer == "throws")
                game.Expect("Check app version");
            var loadable = new InAppUpdateLoadable(answer == "throws" ? new MissingPlugin() : store);
            var check = loadable.GetEnumerator();
            // Counts the calls of MoveNext, including the last one, which returns false. A skip at
            // once ends the first call, so 1. A skip made after the second call ends the third, so
            // 3. Disposing after the first ends the second, so 2.
            var taken = 1;
            for (; check.MoveNext(); taken++)
                if (taken == 2 && answer == "skips in a later frame")
                    store.Update!.OnSkippedUpdate();
                else if (answer == "is disposed")
                    loadable.Dispose();
            Assert.Equal((steps, true), (taken, loadable.isDone));
            // The check runs forward once and cannot be wound back.
            Assert.Throws<NotSupportedException>(check.Reset);
        });

    [Fact]
    public void A_download_holds_the_first_scene_and_shows_how_much_has_come() =>
        Play.Engine(game =>
        {
            var store = ScriptedStore.Install();
            // Keeps the store from letting the game go on at once, so the check stays open until
            // OnSkippedUpdate is called below.
            store.SkipsUpdate = false;
            List<float> shares = [];
            // Subscribed before the start, so that the shares reported from the first frame on are
            // collected too.
            SceneLoaderBase.OnLoadProgressChange += shares.Add;
            game.Start();
            game.WaitUntil(() => store.Update is not null, atMost: 2);
            var update = store.Update!;
            string Shown() => World.Find<ServiceMessage>()?.message?.Content ?? "";

            // A share before the size is known is nothing.
            Task.Run(() => update.OnLoadProgressChanged(3 * Megabyte)).Wait();
            Assert.Equal(0, update.progress);
            game.Step(2);
            Task.Run(() => update.OnBeginLoadUpdate(20 * Megabyte)).Wait();
            // 7602176 of 20971520 bytes, which the message shows as 7.25/20.
            Task.Run(() => update.OnLoadProgressChanged(7 * Megabyte + Megabyte / 4)).Wait();
            game.Wait(3);
            Assert.Equal("7.25/20 Mb Please wait, the update is downloading.", Shown());
            Assert.Equal(SceneLoaderBase.init_scene, SceneDirector.Active.Name);
            // The loading bar takes shares from 0 to 1, and a download in progress must not push
            // it outside them.
            Assert.All(shares, share => Assert.InRange(share, 0, 1));

            Task.Run(update.OnSkippedUpdate).Wait();
            game.Arrive(Scenes.MainMenu, atMost: 3);
            Assert.Equal("", Shown());
        });

    [Fact]
    public void Off_a_phone_the_update_check_is_over_as_it_starts_and_shows_no_download() =>
        Play.Engine(game =>
        {
            Assert.IsType<OfflineUpdate>(InAppUpdate.platform);
            game.Start();
            var update = SceneLoaderBase.FindLoadable<InAppUpdateLoadable>()!;
            // Right after the start the check has not been stepped yet; it ends during the loading
            // that follows.
            Assert.False(update.isDone);
            // Looks before each step, so a download message that is up for even one frame fails
            // the test.
            for (; SceneDirector.Active.Name != nameof(Scenes.MainMenu); game.Step())
                Assert.Null(World.Find<ServiceMessage>());
            Assert.True(update.isDone);
        });

    /// <summary>A build whose store plugins are missing: every call into them fails.</summary>
    sealed class MissingPlugin : InAppReview.IPlatform, InAppUpdate.IPlatform
    {
        public void Launch(InAppReviewAndroid listener) => throw new InvalidOperationException("No review plugin.");

        public void CheckForUpdates(InAppUpdateLoadable loadable) =>
            throw new InvalidOperationException("No update plugin.");
    }
}
