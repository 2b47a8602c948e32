using System.IO;

namespace Tinsel.Tests;

/// <summary>Preferences on the disk.</summary>
public class PreferencesTests
{
    [Fact]
    public void Preferences_survive_a_restart_and_a_damaged_file_is_set_aside()
    {
        using var profile = new Profile();
        Play.Engine(
            game =>
            {
                Preferences.SetInt("toys", 16_777_217);
                Preferences.SetFloat("volume", 0.3f);
                Preferences.SetString("имя", "Мирель");
                game.Close();
            },
            profile
        );
        Play.Engine(
            game =>
                Assert.Equal(
                    (16_777_217, 0.3f, "Мирель"),
                    (Preferences.GetInt("toys"), Preferences.GetFloat("volume"), Preferences.GetString("имя"))
                ),
            profile
        );

        var file = Path.Combine(profile.Data, "preferences.json");
        File.WriteAllText(file, "{\"toys\": 3, ");
        Play.Engine(
            game =>
            {
                game.Expect("is damaged");
                Assert.False(Preferences.Has("toys"));
            },
            profile
        );
        Assert.True(File.Exists(file + ".damaged"));
    }
}
