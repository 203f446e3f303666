in vec4 colour;
in vec2 soft;
out vec4 pixel;

void main() {
    float inside = max(1. - dot(soft, soft), 0.);
    pixel = colour * inside * inside;
}
