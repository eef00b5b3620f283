/*
 * Checks that opengles2 is moved to just before opengl when it is offered after it, and that null
 * is returned when the order already suits or one of the two is missing.
 */
using Vantor.Desktop;

namespace Vantor.Game.Tests.Host;

public sealed class RendererOrderTests
{
    [Theory]
    [InlineData("opengl,opengles2,vulkan,software", "opengles2,opengl,vulkan,software")]
    [InlineData("direct3d11,opengl,vulkan,opengles2,software", "direct3d11,opengles2,opengl,vulkan,software")]
    [InlineData("opengles2,opengl,software", null)]
    [InlineData("opengl,software", null)]
    [InlineData("opengles2,software", null)]
    [InlineData("software", null)]
    public void GlesIsTriedJustBeforeDesktopGlAndNothingElseMoves(string offered, string? asked) =>
        Assert.Equal(asked, GameWindow.EmbeddedGlFirst([.. offered.Split(',')]));
}
