// The interface's quads, each from one of the pages bound beside one another.
layout(location = 9) in vec2 uv;
layout(location = 10) in vec4 quadColour;
layout(location = 11) in float page;
uniform mat4 mvp;
out vec2 fragTexCoord;
out vec4 fragColor;
flat out float pageShown;

void main() {
    fragTexCoord = uv;
    fragColor = quadColour;
    pageShown = page;
    gl_Position = mvp * vec4(position, 1.0);
}
