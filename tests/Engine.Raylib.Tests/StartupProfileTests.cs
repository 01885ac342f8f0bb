/*
 * Checks that StartupProfile.FileName turns each dot and slash of these scene names into a hyphen,
 * so "../../etc/passwd" becomes one flat file name.
 */
using Engine.Raylib;

namespace Engine.Raylib.Tests;

public class StartupProfileTests
{
    [Theory]
    [InlineData("Policy", "Policy.jitprofile")]
    [InlineData("ChaptersZintra/Trade", "ChaptersZintra-Trade.jitprofile")]
    [InlineData("../../etc/passwd", "------etc-passwd.jitprofile")]
    [InlineData("/tmp/x", "-tmp-x.jitprofile")]
    public void A_start_scene_names_its_profile_inside_the_cache_folder(string scene, string expected) =>
        Assert.Equal(expected, StartupProfile.FileName(scene));
}
