// The benchmark's floor: no choice to make for any pixel.
in vec3 colour;
out vec4 pixel;

void main() { pixel = vec4(colour, 1); }
