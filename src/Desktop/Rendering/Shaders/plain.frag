in vec3 colour;
in float cover;
out vec4 pixel;

void main() {
    screenDoor(cover);
    pixel = vec4(colour, 1);
}
