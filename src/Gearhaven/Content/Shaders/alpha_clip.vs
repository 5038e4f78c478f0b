#version 330
// Gearhaven piece shader, vertex stage.
// Attributes (raylib's default names): position, uv, normal, colour, and in the second texture
// coordinate the reveal coordinate (x: 0 where a piece starts to grow, 1 where it ends) and the
// glow weight (y: how far the material's glow colour replaces the lit colour; 0 for most meshes).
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

void main()
{
    fragPosition = vec3(matModel * vec4(vertexPosition, 1.0));
    fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
    fragColor = vertexColor;
    fragTexCoord = vertexTexCoord;
    fragReveal = vertexTexCoord2.x;
    fragGlow = vertexTexCoord2.y;
    gl_Position = mvp * vec4(vertexPosition, 1.0);
}
