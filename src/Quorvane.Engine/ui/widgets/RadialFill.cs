namespace Quorvane.Engine;

/// <summary>
/// The part of a sprite a clock hand has swept, as a small cached picture. Re-made only when the
/// amount moves by a step, so a cooldown ring costs one small copy a few times a second.
/// </summary>
sealed class RadialFill
{
    const int Steps = 180;
    const int PlainSize = 64;
    Texture2D? texture;
    Sprite? source;
    int step = -1;

    public Texture2D Texture(Sprite? sprite, float amount)
    {
        var s = (int)MathF.Round(amount * Steps);
        if (texture != null && s == step && sprite == source)
            return texture;
        step = s;
        source = sprite;
        int w = sprite == null ? PlainSize : Math.Max(1, (int)sprite.rect.width),
            h = sprite == null ? PlainSize : Math.Max(1, (int)sprite.rect.height);
        if (texture == null || texture.width != w || texture.height != h)
            texture = new Texture2D(w, h) { name = "radial-fill" };
        var limit = s / (float)Steps * MathF.Tau;
        var src = sprite?.texture;
        int sx = sprite == null ? 0 : (int)sprite.rect.x,
            syTop = sprite == null ? 0 : src!.height - (int)sprite.rect.yMax;
        for (var y = 0; y < h; y++)
        for (var x = 0; x < w; x++)
        {
            // Angle clockwise from straight up, about the centre.
            var dx = x + 0.5f - w / 2f;
            var dy = h / 2f - (y + 0.5f);
            var a = MathF.Atan2(dx, dy);
            if (a < 0)
                a += MathF.Tau;
            var o = (y * w + x) * 4;
            if (a > limit)
            {
                texture.pixels[o] = texture.pixels[o + 1] = texture.pixels[o + 2] = texture.pixels[o + 3] = 0;
                continue;
            }
            if (src == null)
            {
                texture.pixels[o] = texture.pixels[o + 1] = texture.pixels[o + 2] = texture.pixels[o + 3] = 255;
                continue;
            }
            var so = ((syTop + y) * src.width + sx + x) * 4;
            Array.Copy(src.pixels, so, texture.pixels, o, 4);
        }
        texture.MarkChanged();
        return texture;
    }
}
