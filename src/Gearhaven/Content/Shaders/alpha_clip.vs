#version 330
// Gearhaven piece shader, vertex stage.
// Attributes (raylib's default names): position, uv, normal, colour, and in the second texture
// coordinate the reveal coordinate (x: 0 where a piece starts to grow, 1 where it ends) and the
// glow weight (y: how far the material's glow colour replaces the lit colour; 0 for most meshes).
//
// With VERTEX_LIT defined as 1 the light is worked out here, at the corners, and blended across each
// triangle (finely divided single-sided surfaces: the floor, the high-detail models), with the
// fragment stage's own formula (piece_light.glsl), which that stage then only reads.
in vec3 vertexPosition;
in vec2 vertexTexCoord;
in vec2 vertexTexCoord2;
in vec3 vertexNormal;
in vec4 vertexColor;

uniform mat4 mvp;
uniform mat4 matModel;
uniform mat4 matNormal;

out vec3 fragPosition;
out vec3 fragNormal;
out vec4 fragColor;
out vec2 fragTexCoord;
out float fragReveal;
out float fragGlow;

#ifndef VERTEX_LIT
#define VERTEX_LIT 0
#endif

#if VERTEX_LIT
uniform vec4 colDiffuse;
out vec3 fragLit;
#endif

#include "piece_light.glsl"

void main()
{
    fragPosition = vec3(matModel * vec4(vertexPosition, 1.0));
    fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
    fragColor = vertexColor;
    fragTexCoord = vertexTexCoord;
    fragReveal = vertexTexCoord2.x;
    fragGlow = vertexTexCoord2.y;
    gl_Position = mvp * vec4(vertexPosition, 1.0);
#if VERTEX_LIT
    // Single-sided surfaces only: the side seen is the side the normal points to.
    fragLit = PieceLight((colDiffuse * vertexColor).rgb, fragNormal, fragPosition);
#endif
}
