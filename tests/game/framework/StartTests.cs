using Tinsel.Content;
using Wyx;

namespace Tinsel.Tests;

public class StartTests
{
    [Fact]
    public void TheGameGoesFromItsFirstSceneToTheMenuBehindTheCurtain() =>
        Play.Engine(game =>
        {
            var opacityAtLoad = 0f;
            SceneDirector.Register(
                "MainMenu",
                stage => opacityAtLoad = ServiceFade.Instance!.node.Get<UiGroup>()!.Alpha
            );
            game.Start();
            Assert.Equal(Scenes.InitScene, SceneLoader.GetCurrentScene());

            game.Arrive(Scenes.MainMenu, atMost: 1.3f);
            Assert.Equal(1, opacityAtLoad);
            Assert.Equal("InitScene", SceneLoaderBase.GetPreviousSceneName());
            Assert.Null(Host.SleepTimeout);

            game.Open(stage => stage.Camera());
        });
}
