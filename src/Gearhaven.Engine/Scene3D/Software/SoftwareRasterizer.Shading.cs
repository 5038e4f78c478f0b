/*
 * Computes the colour of one fragment for the rasterizer's triangle fill. A value is built once
 * per mesh draw and copies the material and light settings, so later changes to them do not reach
 * it. The fill rejects fragments by Limit, calls At for the colour, and uses Blend to choose
 * between mixing and overwriting.
 */
using System.Numerics;

namespace Gearhaven.Engine.Scene3D.Software;

public sealed partial class SoftwareRasterizer
{
    /// <summary>The piece shader's lighting, per fragment (kept in step with piece_light.glsl).</summary>
    private readonly struct Shading
    {
        private readonly Vector4 _base;
        private readonly Vector3 _emission;
        private readonly float _gloss;
        private readonly float _metallic;
        private readonly bool _unlit;
        private readonly Vector3 _l;
        private readonly Vector3 _lightColor;
        private readonly Vector3 _ambient;
        private readonly Vector3 _eye;

        public Shading(Material m, SoftwareRasterizer r, Vector3 eye, float limit)
        {
            _base = new Vector4(m.color.r, m.color.g, m.color.b, m.color.a);
            _emission = new Vector3(m.emission.r, m.emission.g, m.emission.b);
            _gloss = Math.Clamp(m.glossiness, 0f, 1f);
            _metallic = Math.Clamp(m.metallic, 0f, 1f);
            _unlit = m.shader == ShaderKind.Unlit;
            // Negated because lightDirection is the way the light travels, while the dot products
            // need the vector from surface to light.
            _l = Vector3.Normalize(-r.lightDirection);
            _lightColor = r.lightColor;
            _ambient = r.ambientColor;
            _eye = eye;
            Limit = limit;
            Blend = m.shader == ShaderKind.Transparent;
        }

        public float Limit { get; }

        public bool Blend { get; }

        public Vector4 At(Vector3 pos, Vector3 normal, float reveal)
        {
            Vector3 rgb;
            var baseRgb = new Vector3(_base.X, _base.Y, _base.Z);
            if (_unlit)
            {
                rgb = baseRgb;
            }
            else
            {
                var n = Vector3.Normalize(normal);
                var v = Vector3.Normalize(_eye - pos);
                var ndl = Vector3.Dot(n, _l);
                var diffuse = MathF.Max(ndl, 0f);
                // Maps ndl of -1, 0 and 1 to 0, 0.5 and 1, so ambient runs from 0.55 to full
                // strength and faces turned from the light keep some shape.
                var wrap = MathF.Max((ndl * 0.5f) + 0.5f, 0f);
                var h = Vector3.Normalize(_l + v);
                // Gloss tightens and strengthens the highlight together: 0 gives exponent 8 and
                // strength 0.08, 0.5 gives 52 and 0.38, 1 gives 96 and 0.68.
                var shininess = 8f + ((96f - 8f) * _gloss);
                var highlight = ndl >= 0f ? MathF.Pow(MathF.Max(Vector3.Dot(n, h), 0f), shininess) * (0.08f + (0.6f * _gloss)) : 0f;
                var highlightColor = Vector3.Lerp(Vector3.One, baseRgb, _metallic);
                var rim = MathF.Pow(1f - MathF.Max(Vector3.Dot(n, v), 0f), 3f) * 0.12f;
                rgb = (baseRgb * ((_ambient * (0.55f + (0.45f * wrap))) + (_lightColor * diffuse)))
                    + (highlightColor * _lightColor * highlight)
                    + (new Vector3(rim) * _ambient);
            }

            // Added outside the branch, so unlit materials glow too; the sum may exceed 1 and
            // stays unclamped until ToRgba.
            rgb += _emission;
            return new Vector4(rgb, _base.W);
        }
    }
}
