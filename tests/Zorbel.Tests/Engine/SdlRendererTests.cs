/*
 * Checks when the renderer lets go of uploaded textures, by drawing on a software screen and
 * counting the uploads that remain. One test waits for the periodic sweep, the other asks for a
 * release directly. Both end and begin a frame between drawing and counting.
 */
using Zorbel.Engine.Drawing;
using Zorbel.Engine.Sdl;

namespace Zorbel.Tests.Engine;

public class SdlRendererTests
{
    [Fact]
    public void A_texture_that_is_no_longer_drawn_is_released_and_comes_back_when_it_is()
    {
        var pixel = new Rect(0, 0, 1, 1);
        var kept = Texture.FromBitmap("kept", new Bitmap(1, 1));
        // Its colour differs from the blank texture's, so the final pixel shows which one was
        // drawn last.
        var dropped = Texture.FromBitmap("dropped", new Bitmap(1, 1) { [0, 0] = 0xFF123456 });
        var screen = new Bitmap(1, 1);

        SoftwareScreen.Draw(screen, renderer =>
        {
            renderer.Draw(dropped, pixel, new Quad(pixel), uint.MaxValue);
            // Two full intervals make sure that a whole one passes without a draw of this texture,
            // wherever the first sweep falls.
            for (int frame = 0; frame < 2 * TextureUploads.FramesBetweenSweeps; frame++)
            {
                renderer.Draw(kept, pixel, new Quad(pixel), uint.MaxValue);
                renderer.EndFrame();
                renderer.BeginFrame();
            }

            Assert.Equal(1, renderer.Uploads.Count);
            // Draws from the same Texture object after its upload was released, so the renderer
            // must upload it again.
            renderer.Draw(dropped, pixel, new Quad(pixel), uint.MaxValue);
        });

        Assert.Equal(0xFF123456, screen[0, 0]);
    }

    [Fact]
    public void Releasing_memory_lets_go_at_once_of_the_textures_not_drawn_since_the_last_release()
    {
        var pixel = new Rect(0, 0, 1, 1);
        var (kept, dropped) = (Texture.FromBitmap("kept", new Bitmap(1, 1)), Texture.FromBitmap("dropped", new Bitmap(1, 1)));

        SoftwareScreen.Draw(new Bitmap(1, 1), renderer =>
        {
            List<int> uploads = [];
            // Both textures are drawn in the first round, so its release keeps 2; the second round
            // draws only one, and the other goes.
            foreach (var drawn in (Texture[][])[[kept, dropped], [kept]])
            {
                foreach (var texture in drawn)
                    renderer.Draw(texture, pixel, new Quad(pixel), uint.MaxValue);
                renderer.EndFrame();
                renderer.BeginFrame();
                renderer.ReleaseUndrawnTextures();
                uploads.Add(renderer.Uploads.Count);
            }

            Assert.Equal([2, 1], uploads);
        });
    }
}
