# What the game and its tools need of a Linux system, in the form that ensure-packages.sh takes.
# Mesa's drivers come with libgl1 and libegl1. The name of ICU's package changes with its version.
icu='libicui18n.so=libicu[0-9][0-9]'
window_needs=("$icu" libGL.so.1=libgl1 libX11.so.6=libx11-6 libXext.so.6=libxext6)
picture_needs=("$icu" libGL.so.1=libgl1 libEGL.so.1=libegl1)
test_needs=("${window_needs[@]}" libEGL.so.1=libegl1 Xvfb=xvfb xdotool=xdotool)
