/*
 * Holds each quad as four corners and a batch number until Flush, which draws the batches in
 * number order and then empties the lists. Quad n owns corners 4n to 4n + 3 and entry n of
 * batchOfQuad, so the two lists must grow and be cleared together. The number comes from batches,
 * given the quad's texture, clip and bounds. Painter.End flushes after clearing the window.
 */
namespace Trel.Engine.Desktop;

using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using Vertex = Microsoft.Xna.Framework.Graphics.VertexPositionColorTexture;

/// <summary>Gathers a frame's premultiplied quads and sends them to the graphics card in batches.</summary>
internal sealed class QuadStream(GraphicsDevice device) : IDisposable
{
    /// <summary>
    /// Four corners each make 32768 vertices, whose last index, 32767, is the largest that a short
    /// holds.
    /// </summary>
    private const int MostQuadsInACall = 8192;

    private readonly SpriteEffect effect = new(device);
    private readonly RasterizerState rasteriser = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private readonly SamplerState sampler = new()
    {
        Filter = TextureFilter.Linear,
        AddressU = TextureAddressMode.Clamp,
        AddressV = TextureAddressMode.Clamp,
        MaxMipLevel = PageTextures.DeepestLevel,

        // Leaning towards the larger level keeps shrunken sprites sharp.
        MipMapLevelOfDetailBias = -0.7f,
    };

    private readonly Batches<State> batches = new();
    private readonly List<Vertex> corners = [];
    private readonly List<int> batchOfQuad = [];
    private readonly Vertex[] outgoing = new Vertex[MostQuadsInACall * 4];
    private readonly short[] indices = Triangulate();

    /// <summary>How many draw calls the last <see cref="Flush"/> took.</summary>
    public int DrawCalls { get; private set; }

    /// <param name="clip">In the window's pixels, as the corners are.</param>
    /// <param name="bounds">In screen units.</param>
    public void Add(Texture2D texture, Xna.Rectangle clip, in Rect bounds, params ReadOnlySpan<Vertex> quad)
    {
        // The quad must have exactly four corners, in order around its edge, or Draw would slice
        // later quads at the wrong place.
        batchOfQuad.Add(batches.Place(new State(texture, clip), bounds));
        corners.AddRange(quad);
    }

    public void Flush()
    {
        // Adds the source colour as it is and dims what lies behind by its alpha, so a glow, with
        // no alpha, only adds light.
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = rasteriser;
        device.SamplerStates[0] = sampler;
        // SpriteEffect takes its projection from the viewport, which must therefore be set before
        // this.
        effect.CurrentTechnique.Passes[0].Apply();

        DrawCalls = 0;
        for (var batch = 0; batch < batches.Count; batch++)
            Draw(batch);

        batches.Clear();
        corners.Clear();
        batchOfQuad.Clear();
    }

    public void Dispose()
    {
        effect.Dispose();
        rasteriser.Dispose();
        sampler.Dispose();
    }

    private static short[] Triangulate()
    {
        ReadOnlySpan<int> pattern = [0, 1, 2, 0, 2, 3];
        var indices = new short[MostQuadsInACall * pattern.Length];
        // Index 7 belongs to quad 1: 7 / 6 * 4 + pattern[1] = 5.
        for (var i = 0; i < indices.Length; i++)
            indices[i] = (short)(i / pattern.Length * 4 + pattern[i % pattern.Length]);
        return indices;
    }

    private void Draw(int batch)
    {
        (device.Textures[0], device.ScissorRectangle) = (batches[batch].Texture, batches[batch].Clip);
        var source = CollectionsMarshal.AsSpan(corners);
        for (var next = 0; next < batchOfQuad.Count;)
        {
            var quads = 0;
            // Picks out this batch's quads in the order they were added, resuming at next after a
            // full call.
            for (; next < batchOfQuad.Count && quads < MostQuadsInACall; next++)
            {
                if (batchOfQuad[next] == batch)
                    source.Slice(next * 4, 4).CopyTo(outgoing.AsSpan(quads++ * 4));
            }

            // Reached when a full call took the batch's last quad but other batches' quads follow.
            if (quads == 0)
                return;
            device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, outgoing, 0, quads * 4, indices, 0, quads * 2);
            DrawCalls++;
        }
    }

    private readonly record struct State(Texture2D Texture, Xna.Rectangle Clip);
}
