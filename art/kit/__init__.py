"""The kit that builds and renders the game's sets and items in Blender. art/README.md tells how to use it."""
