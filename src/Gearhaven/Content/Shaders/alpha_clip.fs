#version 330
// Gearhaven piece shader, fragment stage: one directional light, ambient, a touch of specular,
// and the reveal clip.
//
// The host compiles it in up to six forms, defining REVEAL_CLIP, LIT and VERTEX_LIT as 0 or 1 after
// the version line: pieces shown whole are drawn without the clip (no discard, so the depth test may
// run before shading), unlit materials without the light, and materials lit at their corners take
// the light the vertex stage worked out. Left undefined, the clip and the light are on.
//
// Clip rule (the same as Material.RevealLimit in the engine): a fragment is drawn only when its
// reveal coordinate r <= revealLimit. The host sets revealLimit per material:
//   AlphaClip / Transparent : 1 - _Cutoff   (1.01 hides the piece, -0.01 shows it whole)
//   ProgressClip            : _CutOff
//   Lit / Unlit             : 2.0 (never clipped)
//
// Uniforms the host sets: colDiffuse (base colour, alpha = opacity), revealLimit, lightDir (the
// direction the light travels, world space), lightColor, ambientColor, viewPos, emission,
// gloss (0..1), metallic (0..1), edgeColor (glow at the growing edge; black = none), glowColor
// (what a mesh's per-vertex glow weight blends the surface towards: a pool of light on the floor).
in vec3 fragPosition;
in vec3 fragNormal;
in vec4 fragColor;
in vec2 fragTexCoord;
in float fragReveal;
in float fragGlow;

uniform vec4 colDiffuse;
uniform float revealLimit;
uniform vec3 emission;
uniform vec3 edgeColor;
uniform vec3 glowColor;

out vec4 finalColor;

#ifndef REVEAL_CLIP
#define REVEAL_CLIP 1
#endif
#ifndef LIT
#define LIT 1
#endif
#ifndef VERTEX_LIT
#define VERTEX_LIT 0
#endif

#if VERTEX_LIT
in vec3 fragLit;
#endif

#include "piece_light.glsl"

void main()
{
#if REVEAL_CLIP
    if (fragReveal > revealLimit)
    {
        discard;
    }
#endif

    vec4 base = colDiffuse * fragColor;
    vec3 rgb;
#if VERTEX_LIT
    rgb = fragLit;
#elif LIT
    {
        vec3 n = normalize(fragNormal);
        if (!gl_FrontFacing)
        {
            n = -n;
        }

        rgb = PieceLight(base.rgb, n, fragPosition);
    }
#else
    rgb = base.rgb;
#endif

    rgb += emission;

#if REVEAL_CLIP
    // The growing edge of a piece glows for a moment while it is being built.
    if (revealLimit < 1.0)
    {
        float band = 1.0 - smoothstep(0.0, 0.035, revealLimit - fragReveal);
        rgb += edgeColor * band;
    }
#endif

    // Blended as a see-through layer over the surface would be, in the one pass.
    rgb = mix(clamp(rgb, 0.0, 1.0), glowColor, fragGlow);

    finalColor = vec4(rgb, base.a);
}
