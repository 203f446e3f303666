// The interface's quads, and lines drawn as ribbons of quads.
layout(location = 9) in vec2 uv;
layout(location = 10) in vec4 quadColour;
uniform mat4 mvp;
out vec2 fragTexCoord;
out vec4 fragColor;

void main() {
    fragTexCoord = uv;
    fragColor = quadColour;
    gl_Position = mvp * vec4(position, 1.0);
}
