using Engine.Core;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class RenderTextureTests : RenderingTest
{
    [Fact]
    public void Release_frees_the_image_and_the_texture_can_be_created_again()
    {
        var texture = new RenderTexture(512, 512, 24, "ScreenMemory");
        Assert.False(texture.IsCreated());
        Assert.True(texture.Create());
        Assert.True(texture.IsCreated());
        var created = texture.version;
        texture.Release();
        Assert.False(texture.IsCreated());
        Assert.NotEqual(created, texture.version);
        texture.Release();
        Assert.True(texture.Create());
        Assert.Equal(("ScreenMemory", 512, 512, 24), (texture.name, texture.width, texture.height, texture.depth));
    }

    [Fact]
    public void Destroying_a_render_texture_releases_it()
    {
        var texture = new RenderTexture(64, 64);
        texture.Create();
        EngineObject.Destroy(texture);
        Assert.False(texture.IsCreated());
        Assert.False(texture.Alive());
    }

    [Fact]
    public void The_size_changes_only_while_released()
    {
        var texture = new RenderTexture(256, 128);
        texture.Create();
        texture.SetSize(64, 64);
        Assert.Equal((256, 128), (texture.width, texture.height));
        Assert.Contains(Log.Entries, e => e.Level == LogLevel.Error);

        texture.Release();
        texture.SetSize(64, 32);
        Assert.Equal((64, 32), (texture.width, texture.height));
        Assert.Throws<ArgumentOutOfRangeException>(() => new RenderTexture(0, 10));
    }
}
