using Scripts_Halvern.Debuging;
using Wyx;

namespace Tinsel.Tests;

/// <summary>The developer's hidden way in from the title, the menu, and the overlays it leaves on the game.</summary>
public class DevMenuTests
{
    [Fact]
    public void Six_quick_taps_and_the_code_open_the_menu_and_a_wrong_code_keeps_the_gate() =>
        Play.Engine(game =>
        {
            Playing.SetMenuCode("2718");
            game.Start();
            game.Arrive(Scenes.MainMenu);
            game.TapTitle(5);
            game.Step(2);
            Assert.Equal("MainMenu", SceneDirector.Active.Name);

            game.TapTitle(1);
            game.Step(2);
            Assert.Equal("HiddenMenu", SceneDirector.Active.Name);
            Assert.Null(SceneDirector.Find("MainMenu"));
            game.Tap(World.Find<InputField>()!.node);
            game.Type("1234");
            game.TapCaption("Enter");
            game.Step(10);
            Assert.NotNull(World.Find("AccessGate"));
            Assert.Null(World.Find("HiddenMenu/HiddenMenu"));

            game.Tap(World.Find<InputField>()!.node);
            for (var i = 0; i < 4; i++)
                game.Press(Key.Backspace);
            game.Type("2718");
            game.TapCaption("Enter");
            Assert.Null(World.Find("AccessGate"));
            // The window is built over the next five frames.
            game.Step(4);
            Assert.NotNull(World.Find("Loading"));
            game.Step();
            Assert.Null(World.Find("Loading"));

            var info = game.Node("BuildInfo").Get<Text>()!.Content;
            Assert.Contains("Offline: <b>none</b>|Audience:<b>", info);
            Assert.DoesNotContain("2718", string.Join('\n', game.Log));
            string[] utilities = ["Debug Wyx", "Enable Music", "Debug Ads", "Console", "Debug Tools"];
            Assert.Single(utilities.Select(caption => game.Captioned(caption).Parent).Distinct());
            Assert.Equal(
                "Last Interstitial information not found",
                game.Node("Last Interstitial").Get<InputField>()!.Content
            );
            game.Shot("/tmp/i23-menu.png");
        });
}
