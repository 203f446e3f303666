uniform float ceiling;

void main() {
    vec3 world = worldPosition();
    gl_ClipDistance[0] = ceiling - world.y;
    gl_Position = toClip * vec4(world, 1);
}
