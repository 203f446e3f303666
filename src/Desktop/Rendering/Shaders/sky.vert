out vec3 direction;

void main() {
    direction = position;
    gl_Position = toClip * vec4(worldPosition(), 1);
}
