// The benchmark's grid: placed by a uniform, shaded by its depth.
uniform vec3 tile; // centre and half width
out vec3 colour;

void main() {
    colour = vec3(position.z);
    gl_Position = vec4(position.xy * tile.z + tile.xy, position.z * 2. - 1., 1);
}
